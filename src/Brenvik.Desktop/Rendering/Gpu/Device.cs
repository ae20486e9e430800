using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering.Gpu;

/// <summary>The OpenGL context and what has been put into it. All of that goes when the context does.</summary>
internal sealed unsafe class Device
{
    private readonly Dictionary<ShaderVariant, ShaderProgram> programs = [];
    private ShaderProgram? programInUse;

    public Device(GL gl)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software") || name.Contains("Basic Render");
        Meshes = new MeshCache(this);
        Textures = new TextureCache(this);

        // The game's axes are left-handed and its projection keeps them so; all that changes is which way a front face winds.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);

        // Every texture and every shader's result has premultiplied alpha, so one formula serves all blending.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, so that every texture sample counts.</summary>
    public bool IsSoftware { get; }

    public MeshCache Meshes { get; }

    public TextureCache Textures { get; }

    /// <summary>What has been drawn since this was last reset.</summary>
    public FrameStatistics Statistics { get; set; }

    /// <summary>Compiles the variant if this is its first use.</summary>
    public ShaderProgram Use(ShaderVariant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
            programs.Add(variant, program = new ShaderProgram(Gl, variant));
        if (program != programInUse)
            Gl.UseProgram(program.Handle);
        return programInUse = program;
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Limits drawing to the whole pixels that a rectangle (left, bottom, right, top) touches.</summary>
    public void Scissor(Vector4 rectangle, Vector2 targetSize)
    {
        var min = Vector2.Clamp(new Vector2(MathF.Floor(rectangle.X), MathF.Floor(rectangle.Y)), Vector2.Zero, targetSize);
        var max = Vector2.Clamp(new Vector2(MathF.Ceiling(rectangle.Z), MathF.Ceiling(rectangle.W)), min, targetSize);
        Switch(EnableCap.ScissorTest, max - min != targetSize);
        Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    /// <summary>Draws from the bound vertex array.</summary>
    public void DrawTriangles(int firstIndex, int indexCount)
    {
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        Statistics = new FrameStatistics(Statistics.DrawCalls + 1, Statistics.Triangles + indexCount / 3);
    }
}
