using System.Runtime.InteropServices;

namespace Brenvik.Engine.Graphics;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, uint color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is a texture's top left corner.</summary>
    public Vector2 Uv = uv;

    /// <summary>See <see cref="Graphics.Color.Packed"/>.</summary>
    public uint Color = color;

    /// <summary>
    /// Baked light, packed like a colour. Red is the share of the ambient light that arrives here, green the lamp light and
    /// blue the daylight; the scene's lighting gives each its colour and strength, so one bake serves day and night.
    /// </summary>
    public uint Light = Unbaked;

    /// <summary>All of the ambient light and nothing else.</summary>
    public const uint Unbaked = 0xFF0000FF;

    /// <summary>The joint that it follows under a <see cref="JointedMeshRenderer"/>, kept in the spare byte of <see cref="Light"/>.</summary>
    public int Joint
    {
        readonly get => (int)(Light >> 24);
        set => Light = Light & 0xFFFFFF | (uint)value << 24;
    }
}
