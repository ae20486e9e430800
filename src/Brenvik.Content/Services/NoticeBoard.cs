/*
 * Draws the surfaces of the notice board in code and lays posters out on them. Sheet is the full
 * poster, Scrap a small one for the sides of Board, and Strip a single row; Sheet and Scrap share
 * Pinned for their paper and tack. Board deals its two scraps from Posters itself, so showing one
 * moves the turn on by two beyond the poster passed in.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Services;

/// <summary>The look of the house ads: paper pinned to cork on a painted wall.</summary>
internal static class NoticeBoard
{
    /// <summary>
    /// Fifteen rows of 36 fill the 540. Twelve columns of 80 would fill the 960, but odd rows are
    /// shifted left by 40 and need a thirteenth to reach the right edge.
    /// </summary>
    private static readonly Sprite Bricks = new(960, 540, () => Painting.Drawn(960, 540, paint =>
    {
        paint.Fill(Palette.Sage.Darker(0.62f));
        for (var row = 0; row < 15; row++)
        {
            for (var column = 0; column < 13; column++)
            {
                // Gives four shades, from 0.42 to 0.495, without chance: row 1, column 2 makes 15,
                // remainder 3, hence 0.495. All stay lighter than the mortar at 0.62.
                var shade = 0.42f + 0.025f * ((row * 7 + column * 3 + row * column) % 4);
                paint.Rectangle(column * 80 - row % 2 * 40 + 1.5f, row * 36 + 1.5f, 77, 33, Palette.Sage.Darker(shade), 3);
            }
        }
    }));

    private static readonly Sprite Cork = new(640, 360, () => Painting.Drawn(640, 360, paint =>
    {
        // The fixed seed gives the same flecks each time the cork is drawn.
        var (cork, scatter) = (Color.Hex(0xB9834F), new Random(1));
        paint.Fill(cork);
        for (var i = 0; i < 5000; i++)
            paint.Circle(scatter.Next(640), scatter.Next(360), 0.6f + scatter.NextSingle(), i % 3 == 0 ? cork.Lighter(0.14f) : cork.Darker(0.13f));
    }));

    /// <summary>
    /// The sheet fills 20 to 76, and the overhang matches that margin, where the shadow falls. The
    /// border of 44 at each side leaves 8 in the middle to stretch; keep these numbers in step.
    /// </summary>
    private static readonly Sprite Paper = new(96, 96, canvas =>
    {
        var paint = new Painter(canvas);
        paint.Rectangle(22, 27, 54, 52, Color.Black.WithAlpha(0.5f), 4, blur: 6);
        paint.Rectangle(20, 20, 56, 56, Colors.Text, 4);
    })
    { Border = 44, Overhang = 20 };

    /// <summary>
    /// Painted from the back: shadow, rim, face, glint. The shadow falls to the lower right and the
    /// glint sits at the upper left, so the light agrees.
    /// </summary>
    private static readonly Sprite Tack = Skins.Drawn(44, 44, paint =>
    {
        paint.Circle(24, 26, 15, Color.Black.WithAlpha(0.35f), blur: 2);
        paint.Circle(21, 21, 16, Palette.Brass.Darker(0.45f));
        paint.Circle(21, 20, 13.5f, Palette.Brass);
        paint.Circle(16, 15, 4, Color.White.WithAlpha(0.75f));
    });

    /// <summary>Hides the game, and keeps the pointer and the keys from it.</summary>
    public static Image Wall(params IEnumerable<SceneObject> parts) => Backdrop(
        new Image(Bricks).Stretched(),
        new Image(Skins.Vignette).Tinted(Colors.Ink).Stretched()).With(parts);

    /// <summary>The poster in the middle, between two small ones that only fill the board.</summary>
    public static Image Board(Poster poster) => new Image(Skins.WhiteCard).Tinted(Palette.Walnut).Sized(1620, 860).With(
        new Image(Cork).Stretched(26),
        Scrap(Posters.Next()).Anchored(Align.Centre, -580, 110).Turned(roll: 5),
        Scrap(Posters.Next()).Anchored(Align.Centre, 580, -100).Turned(roll: -4),
        Sheet(poster, scale: 1).Sized(720, 760).Anchored(Align.Centre));

    /// <summary>The whole poster, for a sheet about 720 units wide at a scale of 1.</summary>
    public static Image Sheet(Poster poster, float scale) => Sheet(poster, scale, out _, out _);

    /// <inheritdoc cref="Sheet(Poster, float)"/>
    /// <param name="picture">Its painted picture, which fills what the text leaves.</param>
    /// <param name="mark">The mark in the picture's corner that says it is an ad.</param>
    public static Image Sheet(Poster poster, float scale, out Widget picture, out Widget mark) => Pinned(
        new Image(Sprite.Solid) { Color = poster.Ink, Clips = true }.Flexible().As(out picture).With(
            new Image(Skins.Rays).Tinted(Color.White.WithAlpha(0.35f)).Sized(760 * scale).Anchored(Align.Centre),
            Icon(poster.Picture, 310 * scale).Anchored(Align.Centre),
            AdMark().Anchored(Align.TopLeft, 14, -14).As(out mark)),
        Heading(poster.Headline, 58 * scale).Tinted(poster.Ink.Darker(0.3f)),
        Speech(poster.Tip, MathF.Max(30 * scale, Fonts.CaptionSize)),
        Speech("- " + poster.SignedBy, Fonts.CaptionSize).Tinted(Colors.Neutral)).Padded(30 * scale);

    /// <summary>
    /// Has no signature and no tack. The text column is flexible and takes what the picture and the
    /// mark leave, with the tip held to one line.
    /// </summary>
    public static Image Strip(Poster poster) => new Image(Paper).Padded(new Insets(12, 6)).InRow(
        Icon(poster.Picture, 64),
        Column(
            Heading(poster.Headline, 28).Tinted(poster.Ink.Darker(0.3f)).Aligned(Align.Left),
            Speech(poster.Tip, Fonts.CaptionSize).OneLine().Aligned(Align.Left)).Spaced(0).Flexible(),
        AdMark()).Spaced(12);

    /// <summary>
    /// Carries neither signature nor ad mark. Its width is fixed, so a long headline wraps and
    /// makes it taller.
    /// </summary>
    private static Image Scrap(Poster poster) => Pinned(
        Row(Icon(poster.Picture, 150)),
        Heading(poster.Headline, 34).Wrapping().Tinted(poster.Ink.Darker(0.3f)),
        Speech(poster.Tip, Fonts.CaptionSize)).Padded(new Insets(22, 34)).Wide(330);

    /// <summary>
    /// The tack is added after the column's parts, so it lies over them, and is raised 16 above the
    /// paper's top edge.
    /// </summary>
    private static Image Pinned(params IEnumerable<SceneObject> parts) =>
        new Image(Paper).InColumn(parts).Spaced(12).With(new Image(Tack).Anchored(Align.Top, 0, 16));

    private static Image AdMark() => Chip("Ad", Colors.Neutral);
}
