namespace Brenvik.Desktop.Rendering.Gpu;

/// <summary>Each is a preprocessor symbol, in capitals, so that a surface pays only for what it uses.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Jointed = 1,
    Textured = 2,
    Soil = 4,
    Strata = 8,
    Glossy = 16,
    Unlit = 32,
    Blended = 64,
    Smoothed = 128,
}

/// <param name="Name">Of a ".vert" and a ".frag" file among the shaders.</param>
internal readonly record struct ShaderVariant(string Name, Features Features = Features.None, int Lights = 0);
