namespace Brenvik.Engine.UI;

public sealed partial class WidgetPainter
{
    // Larger drawings are backdrops and glows, which lose nothing by being stretched.
    private const float LargestRaster = 768;

    /// <param name="crop">Leaves out what lies beyond it.</param>
    public void DrawSprite(Sprite sprite, Rect area, Color color, Rect? crop = null)
    {
        if (area.IsEmpty || color.A <= 0)
            return;

        area = SnapWhole(area.Inset(sprite.Overhang * -1));
        if (sprite.IsSliced)
        {
            DrawSlices(sprite, area, color, crop);
            return;
        }

        var (texture, uv) = Locate(sprite, area.Size);
        AddCropped(texture, area, uv, color, crop);
    }

    /// <summary>Draws the share of the sprite that a clock's hand has swept since twelve.</summary>
    public void DrawSector(Sprite sprite, Rect area, Color color, float share)
    {
        area = SnapWhole(area);
        var (texture, uv) = Locate(sprite, area.Size);
        var packed = Faded(color);

        // An eighth of a turn ends on a corner or the middle of a side, so each is one triangle.
        for (var from = 0f; from < share; from += 0.125f)
        {
            var centre = Corner(Align.Centre);
            Add(texture, centre, Corner(Rim(MathF.Min(share, from + 0.125f))), Corner(Rim(from)), centre);
        }

        FlatVertex Corner(Vector2 point) => new(ToPixels(area.At(point)), uv.At(point), packed);

        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Align.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    private void DrawSlices(Sprite sprite, Rect area, Color color, Rect? crop)
    {
        var (texture, uv) = Locate(sprite, sprite.Size);
        var room = area.Size / Vector2.Max(sprite.Border.Total, Vector2.One);
        var inner = area.Inset(sprite.Border * MathF.Min(1, MathF.Min(room.X, room.Y)));
        var middle = Rect.Sized(Vector2.Zero, sprite.Size).Inset(sprite.Border);
        ReadOnlySpan<Vector2> lines = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.At(middle.Min / sprite.Size), uv.At(middle.Max / sprite.Size), uv.Max];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                AddCropped(texture, Cell(lines, x, y), Cell(uvs, x, y), color, crop);
        }

        static Rect Cell(ReadOnlySpan<Vector2> grid, int x, int y) => new(grid[x].X, grid[y].Y, grid[x + 1].X, grid[y + 1].Y);
    }

    private void AddCropped(Texture texture, Rect area, Rect uv, Color color, Rect? crop)
    {
        var shown = area.Intersect(crop ?? area);
        if (!shown.IsEmpty)
            AddQuad(texture, shown, new Rect(uv.At(area.ShareOf(shown.Min)), uv.At(area.ShareOf(shown.Max))), color);
    }

    // The size is rounded on its own, so that a moving picture keeps one raster.
    private Rect SnapWhole(Rect area) => Rect.Sized(Snap(area.Min), Vector2.Max(RoundUpFromHalf(area.Size * density), Vector2.One) / density);

    private (Texture Texture, Rect Uv) Locate(Sprite sprite, Vector2 size)
    {
        if (sprite.Texture is { } own)
            return (own, new Rect(0, 1, 1, 0));

        var pixels = size * density;
        pixels = Vector2.Max(Vector2.Round(pixels * MathF.Min(1, LargestRaster / MathF.Max(pixels.X, pixels.Y))), Vector2.One);
        return (Atlas.Texture, Atlas.Find(sprite, (int)pixels.X, (int)pixels.Y));
    }
}
