namespace Brenvik.Content.Player;

/// <summary>Rocks whatever is held in time with the steps, and lets it lag behind a rise or a fall.</summary>
internal sealed class HandSway(FirstPersonController body) : Component
{
    // Metres for a left step and a right one.
    private const float Stride = 3;

    private float strides;
    private Vector2 eased;

    protected override void OnLateUpdate()
    {
        var velocity = body.IsFree ? body.Controller.Velocity : Vector3.Zero;
        var pace = body.Grounded ? velocity.Flat.Length() : 0;
        strides = (strides + pace * Time.Delta / Stride) % 1;
        eased = Vector2.Lerp(new Vector2(pace / body.MoveSpeed, Scalar.Clamp(velocity.Y / 6, -1, 1)), eased, MathF.Exp(-10 * Time.Delta));

        var (walk, climb) = (eased.X, eased.Y);
        var breath = 0.003f * Pose.Wave(0.25f * Time.Scaled);
        Node.LocalPosition = new Vector3(0.016f * walk * Pose.Wave(strides), 0.009f * walk * Pose.Wave(2 * strides) - 0.03f * climb + breath, 0);
    }
}
