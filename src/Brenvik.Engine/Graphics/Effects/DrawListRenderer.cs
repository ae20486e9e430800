namespace Brenvik.Engine.Graphics.Effects;

/// <summary>Shows flat quads in the world, unlit, in its node's x-y plane and readable from -z. Clip rectangles are ignored.</summary>
public sealed class DrawListRenderer() : Visual(new Material { Glow = 1, Blending = Blending.Alpha, TwoSided = true })
{
    /// <summary>Raised with the emptied list each time a camera is about to draw it. Without a listener the list keeps what it holds.</summary>
    public event Action<DrawList>? Drawing;

    public DrawList DrawList { get; } = new();

    /// <summary>The length in the node's space of one unit of the list.</summary>
    public float MetresPerPixel { get; set; } = 0.005f;

    /// <summary>How far the quads may reach from the node, in metres.</summary>
    public float Reach { get; set; } = 1;

    public bool FacesCamera { get; set; }

    public bool ShowsThroughWalls { get; set; }

    public override Bounds WorldBounds => Bounds.Around(Node.Position, new Vector3(2 * Reach));

    /// <summary>Brings the list up to date, and returns the matrix that takes its quads into the world.</summary>
    public Matrix4x4 Prepare(Node eye)
    {
        if (Drawing is { } drawing)
        {
            DrawList.Clear();
            Log.Guard(drawing, DrawList);
        }

        return Matrix4x4.CreateScale(Node.WorldScale * MetresPerPixel)
            * Matrix4x4.CreateFromQuaternion(FacesCamera ? eye.Rotation : Node.Rotation)
            * Matrix4x4.CreateTranslation(Node.Position);
    }
}
