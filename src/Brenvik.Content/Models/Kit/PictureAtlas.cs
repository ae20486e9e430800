namespace Brenvik.Content.Models.Kit;

/// <summary>Many small paintings on one texture, so that all of a scene's signs and posters cost one draw call.</summary>
public sealed class PictureAtlas
{
    // Keeps neighbours from bleeding into each other when seen from afar.
    private const int Gutter = 8;

    private readonly List<(Vector2 Corner, Vector2 Size, Action<Painter> Paint)> entries = [];
    private readonly Lazy<(Material Printed, Material Backlit)> materials;
    private readonly Vector2 size;
    private Vector2 next = new(Gutter);
    private float rowHeight;

    public PictureAtlas(int width, int height)
    {
        size = new Vector2(width, height);
        materials = new(() =>
        {
            var texture = Painting.Drawn(width, height, PaintAll);
            return (new Material { Texture = texture, Blending = Blending.Alpha }, new Material { Texture = texture, Glow = 1 });
        });
    }

    /// <summary>Pictures are laid in rows as they come, and must all be added before the first is used.</summary>
    public Picture Add(int width, int height, Action<Painter> paint)
    {
        if (next.X + width + Gutter > size.X)
            (next, rowHeight) = (new Vector2(Gutter, next.Y + rowHeight + Gutter), 0);
        if (next.Y + height + Gutter > size.Y)
            throw new InvalidOperationException("The atlas is full.");

        var picture = new Picture(this, next, new Vector2(width, height));
        entries.Add((next, new Vector2(width, height), paint));
        next.X += width + Gutter;
        rowHeight = MathF.Max(rowHeight, height);
        return picture;
    }

    public void Prepare() => _ = materials.Value;

    private void PaintAll(Painter painter)
    {
        foreach (var (corner, extent, paint) in entries)
            painter.Within(corner.X, corner.Y, extent.X, extent.Y, paint);
    }

    /// <summary>One painting of an atlas. Its shapes are read from +z and keep its proportions.</summary>
    public sealed class Picture(PictureAtlas atlas, Vector2 corner, Vector2 extent)
    {
        /// <summary>Paper or paint: it takes the light, and is clear where nothing was painted.</summary>
        public Shape Printed(float width) => Show(width, atlas.materials.Value.Printed);

        /// <summary>A screen or a lit sign.</summary>
        public Shape Backlit(float width) => Show(width, atlas.materials.Value.Backlit);

        private Shape Show(float width, Material material) =>
            Shapes.Decal(width, width * extent.Y / extent.X, material, (corner + Vector2.One) / atlas.size, (corner + extent - Vector2.One) / atlas.size);
    }
}
