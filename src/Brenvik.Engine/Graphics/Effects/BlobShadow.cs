namespace Brenvik.Engine.Graphics.Effects;

/// <summary>A soft dark patch on the ground at its node, which it follows in size as well.</summary>
public sealed class BlobShadow(float radius = 0.45f, float opacity = 0.5f) : GeneratedVisual(Shade)
{
    // Clear of the floor and of anything as thin as a rug.
    private const float Lift = 0.025f;

    private static readonly Material Shade = new() { Texture = PixelTexture.SoftDot, Glow = 1, Blending = Blending.Alpha };

    public override Bounds WorldBounds => Bounds.Around(Centre, new Vector3(2 * Reach, 0, 2 * Reach));

    private Vector3 Centre => Node.Position + Vector3.Up * Lift;

    // The dot has all but faded before its rim.
    private float Reach => 1.4f * radius * MathF.Abs(Node.WorldScale.X);

    public override void Generate(Geometry geometry, Node eye) =>
        geometry.AddCard(Centre, Vector3.Right * Reach, Vector3.Forward * Reach, Color.Black.WithAlpha(opacity).Packed);
}
