/*
 * Builds one GLSL program from embedded resources and passes uniform values to it. The constructor
 * compiles a vertex and a fragment shader through Attach, links them and then looks up every
 * uniform once, so that the Set overloads only index an array. They write to whichever program
 * OpenGL has current, so this one must be in use before they are called.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering.Gpu;

/// <summary>A linked pair of shaders. Setting a uniform that they do not use does nothing.</summary>
internal sealed partial class ShaderProgram
{
    private readonly GL gl;
    private readonly int[] locations;

    public ShaderProgram(GL gl, ShaderVariant variant)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, variant, ".vert");
        Attach(ShaderType.FragmentShader, variant, ".frag");
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{variant} does not link: {gl.GetProgramInfoLog(Handle)}");

        // Element i belongs to the enum member with value i, because the members count up from
        // zero; FlipV is looked up as uFlipV. A uniform missing from the linked program gets -1, a
        // location to which OpenGL ignores writes.
        locations = [.. Enum.GetNames<Uniform>().Select(name => gl.GetUniformLocation(Handle, "u" + name))];
    }

    public uint Handle { get; }

    /// <summary>The <see cref="View.Number"/> of the view whose uniforms it holds.</summary>
    public long ViewNumber { get; set; }

    public void Set(Uniform uniform, float value) => gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector2 value) => gl.Uniform2(locations[(int)uniform], value.X, value.Y);

    public void Set(Uniform uniform, Vector3 value) => Set(uniform, [value]);

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, [value]);

    public void Set(Uniform uniform, Color value) => Set(uniform, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(Uniform uniform, in Matrix4x4 value) => Set(uniform, new ReadOnlySpan<Matrix4x4>(in value));

    public void Set(Uniform uniform, ReadOnlySpan<Vector3> values) =>
        gl.Uniform3(locations[(int)uniform], (uint)values.Length, MemoryMarshal.Cast<Vector3, float>(values));

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(locations[(int)uniform], (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    // Our rows are read as columns, which is just what turns "vector times matrix" into "matrix times vector".
    public void Set(Uniform uniform, ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(locations[(int)uniform], (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader {file}."));
        // Each include gives way to the text of the resource it names, read by this same method,
        // so includes can nest. A file must not include itself, even through another, as nothing
        // would end the recursion.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private void Attach(ShaderType type, ShaderVariant variant, string extension)
    {
        // None is zero and fails the mask test, so it yields no symbol. Soil | Strata gives the
        // two lines #define SOIL and #define STRATA.
        var symbols = Enum.GetValues<Features>()
            .Where(feature => (variant.Features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");

        var shader = gl.CreateShader(type);
        // GLSL wants #version ahead of everything else, so the symbols follow it and the shader
        // files cannot have a #version of their own.
        gl.ShaderSource(shader, $"#version 330 core\n#define LIGHTS {variant.Lights}\n{string.Concat(symbols)}{Read(variant.Name + extension)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The {extension} of {variant} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        // OpenGL only marks an attached shader for deletion and frees it once no program holds it.
        gl.DeleteShader(shader);
    }
}
