using System.Buffers;
using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering.Gpu;

/// <summary>Pixels with premultiplied alpha: one picture, or a stack of pictures of one size.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly TextureTarget kind;
    private readonly bool isMipmapped;

    public GpuTexture(Device device, int width, int height, bool mipmapped = false, bool tiles = false, int? layers = null)
    {
        (gl, Width, Height, isMipmapped) = (device.Gl, width, height, mipmapped);
        kind = layers is null ? TextureTarget.Texture2D : TextureTarget.Texture2DArray;
        Handle = gl.GenTexture();
        Bind();
        if (layers is { } count)
            gl.TexImage3D(kind, 0, InternalFormat.Rgba8, (uint)width, (uint)height, (uint)count, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        else
            gl.TexImage2D(kind, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);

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

    /// <param name="pixels">Whole rows, with straight alpha.</param>
    public void Upload(ReadOnlySpan<uint> pixels, int layer = 0, int topRow = 0)
    {
        var rows = (uint)(pixels.Length / Width);
        var premultiplied = ArrayPool<uint>.Shared.Rent(pixels.Length);
        for (var i = 0; i < pixels.Length; i++)
            premultiplied[i] = Premultiply(pixels[i]);

        Bind();
        fixed (uint* data = premultiplied)
        {
            if (kind == TextureTarget.Texture2D)
                gl.TexSubImage2D(kind, 0, 0, topRow, (uint)Width, rows, PixelFormat.Rgba, PixelType.UnsignedByte, data);
            else
                gl.TexSubImage3D(kind, 0, 0, topRow, layer, (uint)Width, rows, 1, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        ArrayPool<uint>.Shared.Return(premultiplied);
    }

    public void RefreshMipmaps()
    {
        if (!isMipmapped)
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
}
