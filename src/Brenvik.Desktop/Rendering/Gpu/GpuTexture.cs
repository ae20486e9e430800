using System.Buffers;
using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering.Gpu;

/// <summary>Pixels with premultiplied alpha: one picture, or a stack of pictures of one size.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly TextureTarget kind;
    private readonly int levels;

    public GpuTexture(Device device, int width, int height, bool mipmapped = false, bool tiles = false, int? layers = null)
    {
        (gl, Width, Height) = (device.Gl, width, height);
        levels = mipmapped ? int.Log2(Math.Max(width, height)) + 1 : 1;
        kind = layers is null ? TextureTarget.Texture2D : TextureTarget.Texture2DArray;
        Handle = gl.GenTexture();
        Bind();
        for (var level = 0; level < levels; level++)
        {
            var (across, down) = SizeOf(level);
            if (layers is { } count)
                gl.TexImage3D(kind, level, InternalFormat.Rgba8, (uint)across, (uint)down, (uint)count, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            else
                gl.TexImage2D(kind, level, InternalFormat.Rgba8, (uint)across, (uint)down, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        var wrap = tiles ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var shrinking = !mipmapped ? GLEnum.Linear : device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)shrinking);
        if (mipmapped && layers is null)
            gl.TexParameter(kind, TextureParameterName.TextureLodBias, -0.4f);
        if (mipmapped && !device.IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            gl.TexParameter(kind, TextureParameterName.TextureMaxAnisotropy, 8f);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The <see cref="PixelTexture.Version"/> that it holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>Present once it has been drawn into. Its bottom row then comes first.</summary>
    public DrawBuffers? Buffers { get; set; }

    /// <summary>The factor and the offset that take a v measured from the top to the v of this texture.</summary>
    public Vector2 FlipV => Buffers is null ? new Vector2(1, 0) : new Vector2(-1, 1);

    public void Bind() => gl.BindTexture(kind, Handle);

    /// <param name="pixels">Whole rows, with straight alpha; all of them if the texture is mipmapped.</param>
    public void Upload(ReadOnlySpan<uint> pixels, int layer = 0, int topRow = 0)
    {
        var premultiplied = ArrayPool<uint>.Shared.Rent(pixels.Length);
        for (var i = 0; i < pixels.Length; i++)
            premultiplied[i] = Premultiply(pixels[i]);

        // The smaller levels are made here because a software driver takes many times as long over them.
        Bind();
        var (across, down) = (Width, pixels.Length / Width);
        for (var level = 0; level < levels; level++)
        {
            if (level > 0)
            {
                (across, down) = SizeOf(level);
                Halve(premultiplied, SizeOf(level - 1), (across, down));
            }

            fixed (uint* data = premultiplied)
            {
                if (kind == TextureTarget.Texture2D)
                    gl.TexSubImage2D(kind, level, 0, topRow, (uint)across, (uint)down, PixelFormat.Rgba, PixelType.UnsignedByte, data);
                else
                    gl.TexSubImage3D(kind, level, 0, topRow, layer, (uint)across, (uint)down, 1, PixelFormat.Rgba, PixelType.UnsignedByte, data);
            }
        }

        ArrayPool<uint>.Shared.Return(premultiplied);
    }

    /// <summary>After it has been drawn into.</summary>
    public void RefreshMipmaps()
    {
        if (levels == 1)
            return;

        Bind();
        gl.GenerateMipmap(kind);
    }

    public void Dispose()
    {
        Buffers?.Dispose();
        gl.DeleteTexture(Handle);
    }

    private static uint Premultiply(uint pixel)
    {
        // Red and blue are scaled together, each in its own half of the word.
        var scale = (pixel >> 24) + 1;
        return pixel & 0xFF000000 | (pixel & 0xFF00FF) * scale >> 8 & 0xFF00FF | (pixel & 0xFF00) * scale >> 8 & 0xFF00;
    }

    /// <summary>Averages each square of four pixels, in place.</summary>
    private static void Halve(uint[] pixels, (int Across, int Down) from, (int Across, int Down) to)
    {
        var (right, below) = (from.Across > 1 ? 1 : 0, from.Down > 1 ? from.Across : 0);
        for (var y = 0; y < to.Down; y++)
        {
            for (var x = 0; x < to.Across; x++)
            {
                var corner = 2 * (y * from.Across + x);
                var (a, b, c, d) = (pixels[corner], pixels[corner + right], pixels[corner + below], pixels[corner + below + right]);
                pixels[y * to.Across + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        static uint Mean(uint a, uint b, uint c, uint d) => ((a & 0xFF00FF) + (b & 0xFF00FF) + (c & 0xFF00FF) + (d & 0xFF00FF) + 0x20002) >> 2 & 0xFF00FF;
    }

    private (int Across, int Down) SizeOf(int level) => (Math.Max(Width >> level, 1), Math.Max(Height >> level, 1));
}
