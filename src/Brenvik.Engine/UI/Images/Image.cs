namespace Brenvik.Engine.UI;

/// <summary>Shows a sprite, or nothing if it has none. A sprite with a border is stretched in nine slices.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Relayout(ref field, value); } = sprite;

    /// <summary>Fits the sprite inside the rectangle instead of distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Above 0, the pointer passes through pixels less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    private Vector2 NaturalSize => Layout is null && Sprite is { IsSliced: false } ? Sprite.Size : Vector2.Zero;

    protected internal override bool Covers(Vector2 localPoint) =>
        base.Covers(localPoint) && (AlphaHitThreshold <= 0 || Sprite is null || Sprite.AlphaAt(AreaOf(Sprite).ShareOf(localPoint)) >= AlphaHitThreshold);

    protected internal override void Paint(WidgetPainter painter) => Paint(painter, Sprite, Color);

    protected void Paint(WidgetPainter painter, Sprite? shown, Color tint)
    {
        if (shown is null || Fill <= 0)
            return;

        var area = AreaOf(shown);
        if (Fill == 1)
            painter.DrawSprite(shown, area, tint);
        else if (FillMode == FillMode.Clockwise)
            painter.DrawSector(shown, area, tint, Fill);
        else
            painter.DrawSprite(shown, area, tint, area with { Max = area.At(FillMode == FillMode.Rightward ? new(Fill, 1) : new(1, Fill)) });
    }

    protected override float MeasureWidth() => MathF.Max(NaturalSize.X, base.MeasureWidth());

    protected override float MeasureHeight(float width) => MathF.Max(NaturalSize.Y, base.MeasureHeight(width));

    private Rect AreaOf(Sprite shown)
    {
        if (!KeepsAspect)
            return Bounds;

        var fit = Bounds.Size / shown.Size;
        return Bounds.Place(shown.Size * MathF.Min(fit.X, fit.Y), Align.Centre);
    }
}
