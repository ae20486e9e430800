namespace Brenvik.Content.Theme;

/// <summary>The painted backgrounds of the pieces. The white ones are meant to be tinted.</summary>
public static class Skins
{
    private const float ShadowReach = 44;

    public static Sprite Panel { get; } = new(168, 168, canvas =>
    {
        var paint = new Painter(canvas);
        paint.Rectangle(ShadowReach - 2, ShadowReach + 8, 84, 80, Color.Black.WithAlpha(0.6f), 30, blur: 13);
        canvas.Translate(ShadowReach, ShadowReach);
        Framed(paint, 80, 30, Colors.Ink, 4, Colors.Panel.Lighter(0.13f), Colors.Panel);
    })
    { Border = ShadowReach + 36, Overhang = ShadowReach };

    /// <summary>The top of a dialog, behind its title.</summary>
    public static Sprite Band { get; } = Sliced(80, 96, new Insets(32, 30, 32, 14), paint =>
    {
        paint.Rectangle(0, 40, 80, 56, Color.Black.WithAlpha(0.22f));
        paint.Rectangle(0, 40, 80, 50, Colors.Ink);
        paint.Canvas.ClipRect(new SkiaSharp.SKRect(0, 0, 80, 86));
        paint.Rectangle(0, 0, 80, 120, Colors.Band.Lighter(0.3f), 26);
        paint.Gradient(0, 4, 80, 120, Colors.Band.Lighter(0.06f), Colors.Band.Darker(0.35f), 26);
    });

    public static Sprite Card { get; } = Raised(Colors.Card, Colors.Ink.WithAlpha(0.55f), 2);

    /// <summary>A card that is chosen, or ready to be claimed.</summary>
    public static Sprite LitCard { get; } = Raised(Colors.Card.Lighter(0.06f), Colors.Action, 4);

    public static Sprite WhiteCard { get; } = Raised(Color.White, Colors.Ink.WithAlpha(0.55f), 2);

    public static Sprite Well { get; } = Sunken(18);

    /// <summary>Lets the scene show through: the ground of HUD readings.</summary>
    public static Sprite Plate { get; } = PlateOf(0.74f);

    /// <summary>Hides what lies beneath it: toasts often pass over the text and buttons of an open popup.</summary>
    public static Sprite SolidPlate { get; } = PlateOf(0.95f);

    public static Sprite Rounded { get; } = Sliced(44, 44, 20, paint => paint.Rectangle(0, 0, 44, 44, Color.White, 18));

    /// <summary>Round at both ends, at any height up to 64.</summary>
    public static Sprite Capsule { get; } = Sliced(68, 68, 32, paint => paint.Rectangle(0, 0, 68, 68, Color.White, 32));

    /// <summary>The shaded, white fill of a bar.</summary>
    public static Sprite Bar { get; } = Sliced(32, 32, 12, paint =>
    {
        paint.Rectangle(0, 0, 32, 32, Color.White.Darker(0.26f), 11);
        paint.Gradient(0, 0, 32, 27, Color.White, Color.White.Darker(0.1f), 11);
    });

    public static Sprite Track { get; } = Sliced(36, 36, 16, paint => Framed(paint, 36, 15, Colors.Ink, 3, Colors.Ink, Colors.Well.Lighter(0.06f)));

    public static Sprite Checkbox { get; } = Drawn(52, 52, paint =>
    {
        Framed(paint, 52, 15, Colors.Ink, 3, Colors.Neutral.Lighter(0.2f), Colors.Neutral);
        paint.Rectangle(7, 8, 38, 37, Colors.Well, 9);
    });

    public static Sprite Badge { get; } = Sliced(40, 40, 19, paint => Framed(paint, 40, 19, Colors.Ink, 3, Color.White, Color.White.Darker(0.08f)));

    public static Sprite KeyCap { get; } = Sliced(36, 36, 15, paint =>
    {
        paint.Rectangle(0, 0, 36, 36, Colors.Ink, 11);
        paint.Rectangle(3, 3, 30, 30, Colors.Text.Darker(0.32f), 8);
        paint.Rectangle(3, 3, 30, 26, Colors.Text, 8);
    });

    public static Sprite Bubble { get; } = Sliced(64, 64, 30, paint => Framed(paint, 64, 26, Colors.Ink, 4, Color.White, Colors.Text));

    /// <summary>Overlaps the bubble's outline by 6 units.</summary>
    public static Sprite BubbleTail { get; } = Drawn(44, 28, paint =>
    {
        paint.Polygon([(2, 0), (22, 25), (42, 0)], Colors.Text);
        paint.Line([(4, 4), (22, 25), (40, 4)], Colors.Ink, 4);
    });

    public static Sprite Knob { get; } = Drawn(52, 52, paint =>
    {
        paint.Circle(26, 26, 26, Colors.Ink);
        paint.Circle(26, 26, 22.5f, Colors.Text.Darker(0.28f));
        paint.Gradient(4.5f, 3.5f, 43, 40, Color.White, Colors.Text.Darker(0.06f), 21);
    });

    public static Sprite Disc { get; } = Drawn(64, 64, paint => paint.Circle(32, 32, 31.5f, Color.White));

    public static Sprite Ring { get; } = Drawn(64, 64, paint => paint.Circle(32, 32, 27.5f, Color.White, stroke: 8));

    public static Sprite Glow { get; } = Drawn(128, 128, paint => paint.Circle(64, 64, 30, Color.White, blur: 13));

    /// <summary>A sunburst that fades outward, to turn behind a reward.</summary>
    public static Sprite Rays { get; } = Shaded(256, point =>
        Scalar.SmoothStep(-0.15f, 0.15f, MathF.Sin(MathF.Atan2(point.Y, point.X) * 12)) * Scalar.SmoothStep(1, 0.15f, point.Length()));

    /// <summary>Clear in the middle and thickening to the edges of the screen.</summary>
    public static Sprite Vignette { get; } = Shaded(128, point => Scalar.SmoothStep(0.55f, 1.45f, point.Length()));

    public static Sprite Drawn(float width, float height, Action<Painter> draw) => new(width, height, canvas => draw(new Painter(canvas)));

    public static Sprite Sliced(float width, float height, Insets border, Action<Painter> draw) => new(width, height, canvas => draw(new Painter(canvas))) { Border = border };

    /// <summary>White, with an opacity for every point from (-1, -1) to (1, 1).</summary>
    private static Sprite Shaded(int side, Func<Vector2, float> opacity) => new(side, side, () => new PixelTexture(side, side,
        [.. Enumerable.Range(0, side * side).Select(i => Color.White.WithAlpha(opacity(new Vector2(i % side, i / side) * 2 / (side - 1) - Vector2.One)).Packed)]));

    private static Sprite PlateOf(float opacity) => Sliced(56, 56, 26, paint =>
    {
        paint.Rectangle(0, 0, 56, 56, Colors.Ink.WithAlpha(opacity), 24);
        paint.Rectangle(3, 3, 50, 50, Color.White.WithAlpha(0.13f), 21, stroke: 2);
    });

    private static Sprite Raised(Color color, Color outline, float thickness) =>
        Sliced(56, 56, 26, paint => Framed(paint, 56, 20, outline, thickness, color.Lighter(0.13f), color));

    private static Sprite Sunken(float rounding) => Sliced(52, 52, 24, paint =>
    {
        paint.Rectangle(0, 2, 52, 50, Color.White.WithAlpha(0.09f), rounding);
        paint.Rectangle(0, 0, 52, 50, Colors.Ink.Darker(0.15f), rounding);
        paint.Rectangle(1, 4, 50, 46, Colors.Well, rounding - 1);
    });

    /// <summary>An outlined square whose top edge catches the light.</summary>
    private static void Framed(Painter paint, float side, float rounding, Color outline, float thickness, Color edge, Color fill)
    {
        var inner = side - 2 * thickness;
        paint.Rectangle(0, 0, side, side, outline, rounding);
        paint.Rectangle(thickness, thickness, inner, inner, edge, rounding - thickness);
        paint.Rectangle(thickness, thickness + 3, inner, inner - 3, fill, rounding - thickness);
    }
}
