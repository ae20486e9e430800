using SkiaSharp;
using Svg.Skia;

namespace Brenvik.Engine.UI;

/// <summary>
/// A picture for widgets: a drawing, rasterised at whatever size it is shown, or a ready texture.
/// It never changes, so runs may share it, and it costs nothing until it is first drawn.
/// </summary>
public sealed class Sprite
{
    private const int MaskSide = 64;

    private readonly Action<SKCanvas>? draw;
    private readonly Lazy<Texture>? texture;
    private uint[]? mask;

    /// <param name="draw">Draws into an area of the given size, with y downward.</param>
    public Sprite(float width, float height, Action<SKCanvas> draw) => (Size, this.draw) = (new Vector2(width, height), draw);

    public Sprite(Texture texture) : this(texture.Width, texture.Height, () => texture) { }

    /// <summary>Shows a texture that is not made until it is first drawn.</summary>
    public Sprite(float width, float height, Func<Texture> makeTexture) => (Size, texture) = (new Vector2(width, height), new(makeTexture));

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Solid { get; } = new(4, 4, static canvas => canvas.Clear(SKColors.White)) { Border = 1 };

    public string Name { get; init; } = "";

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the rest is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>How far it reaches beyond the rectangle that it is shown in: room for a shadow or a glow.</summary>
    public Insets Overhang { get; init; }

    internal bool IsSliced => Border != default;

    internal Texture? Texture => texture?.Value;

    /// <summary>The document is read when first drawn, and scaled to the given size.</summary>
    public static Sprite FromSvg(string name, float width, float height, Func<string> read)
    {
        var document = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(read()));
        return new Sprite(width, height, canvas =>
        {
            var picture = document.Value.Picture ?? throw new InvalidDataException($"The drawing {name} is empty.");
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        })
        { Name = name };
    }

    /// <summary>A drawing's pixels at that size, as <see cref="PixelTexture"/> holds them. Safe on any thread.</summary>
    public uint[] Rasterise(int width, int height) => Raster.Draw(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        Draw(canvas);
    });

    /// <summary>Paints a drawing at its natural size, as part of another picture.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        draw?.Invoke(canvas);
    }

    public override string ToString() => Name;

    /// <summary>The opacity at a share of the way across and up.</summary>
    internal float AlphaAt(Vector2 share)
    {
        if (!new Rect(0, 0, 1, 1).Contains(share))
            return 0;
        if (draw is not null)
            return Sample(mask ??= Rasterise(MaskSide, MaskSide), MaskSide, MaskSide);
        return Texture is PixelTexture held ? Sample(held.Pixels, held.Width, held.Height) : 1;

        float Sample(uint[] pixels, int width, int height) =>
            Color.Unpack(pixels[(height - 1 - (int)(share.Y * height)) * width + (int)(share.X * width)]).A;
    }
}
