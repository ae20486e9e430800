/*
 * Lets a camera draw into a texture, with or without multisampling. Open reuses the buffers kept
 * on the texture, or makes them, and binds them; Close brings multisampled drawing into the
 * texture, unbinds the buffers and refreshes the mipmaps. Each Open needs its Close, since until
 * then the texture may lack the new picture.
 */
using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering.Gpu;

/// <summary>The buffers through which a camera draws into a texture.</summary>
internal sealed class DrawBuffers : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly GpuTexture texture;
    private readonly List<uint> renderbuffers = [];
    /// <summary>
    /// The framebuffer whose colour is the texture itself. Without multisampling, drawing is the
    /// same one.
    /// </summary>
    private readonly uint finished;
    private readonly uint drawing;

    private DrawBuffers(GL gl, GpuTexture texture, bool multisampled)
    {
        (this.gl, this.texture) = (gl, texture);
        drawing = finished = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, finished);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Handle, 0);
        if (multisampled)
        {
            // Assigned before the first Attach, because IsMultisampled compares the two handles
            // and Attach takes its sample count from that.
            drawing = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }

        // Goes to the framebuffer bound last, which is the one drawn into. Its sample count must
        // match the colour's, or the framebuffer is incomplete.
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    public Vector2 Size => new(texture.Width, texture.Height);

    private bool IsMultisampled => drawing != finished;

    /// <summary>Directs drawing to a texture until <see cref="Close"/>.</summary>
    public static DrawBuffers Open(GL gl, GpuTexture texture, bool multisampled)
    {
        // Also true when the texture has no buffers yet, as null differs from both true and false.
        if (texture.Buffers?.IsMultisampled != multisampled)
        {
            texture.Buffers?.Dispose();
            texture.Buffers = new DrawBuffers(gl, texture, multisampled);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, texture.Buffers.drawing);
        gl.Viewport(0, 0, (uint)texture.Width, (uint)texture.Height);
        return texture.Buffers;
    }

    /// <summary>Makes what was drawn appear in the texture.</summary>
    public void Close()
    {
        if (IsMultisampled)
        {
            var (width, height) = (texture.Width, texture.Height);
            // Only the draw side is rebound. Open bound the multisampled framebuffer for reading
            // as well, so the blit takes its samples from there and merges them into the texture.
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, finished);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // Comes after the blit, so that the smaller levels are made from the finished picture.
        texture.RefreshMipmaps();
    }

    /// <summary>Frees the buffers. The texture keeps its picture.</summary>
    public void Dispose()
    {
        // The constructor attaches at least a depth buffer, so an empty list means that this has
        // already run.
        if (renderbuffers.Count == 0)
            return;

        // Without multisampling both handles are the same; OpenGL ignores the second, which by
        // then names nothing.
        gl.DeleteFramebuffers([finished, drawing]);
        gl.DeleteRenderbuffers([.. renderbuffers]);
        renderbuffers.Clear();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // A count of 0 gives ordinary storage with a single sample.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, IsMultisampled ? Samples : 0, format, (uint)texture.Width, (uint)texture.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
