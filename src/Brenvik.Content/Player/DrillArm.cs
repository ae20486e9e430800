using Brenvik.Content.Models.Tools;

namespace Brenvik.Content.Player;

/// <summary>The arm that holds a drill, and leans on it while it runs.</summary>
internal static class DrillArm
{
    private const string Arm = "Arm";
    private const string Idle = "Idle";
    private const string Drilling = "Drilling";

    private static readonly Model Hand = new(() => Arms.OnPistolGrip().At(Drills.GripCentre));

    private static readonly AnimationState[] Clips =
    [
        new(Idle, 1, static (_, _) => { }) { FadeIn = 0.25f },

        // Longer than the slowest cut, so that a held trigger never lets it end.
        new(Drilling, 0.5f, Lean) { Trigger = DigStrategy.DigTrigger, Next = Idle },
    ];

    public static Node Build() => new Node().With(
        Hand.ToNode(Arm).At(0.3f, -0.19f, 0.78f).Turned(pitch: -8, yaw: -16).With(new Node(DigToolVisualConfig.Socket)),
        new Animator(Clips).As(out var animator),
        new Motor(animator)).OnLayer(Layers.Hands);

    // By the clock rather than the phase, which every cut restarts.
    private static void Lean(Pose pose, float phase)
    {
        pose.Move(Arm, -0.09f + 0.004f * Pose.Wave(17 * Time.Scaled), 0.03f + 0.004f * Pose.Wave(23 * Time.Scaled), 0.1f + 0.012f * Pose.Wave(13 * Time.Scaled));
        pose.Turn(Arm, yaw: -3, roll: 1.5f * Pose.Wave(11 * Time.Scaled));
    }

    private sealed class Motor(Animator animator) : Component
    {
        // Degrees a second, and a second squared.
        private const float TopSpeed = 1500;
        private const float Pickup = 3500;

        private float speed;

        private Node? Bit => field ??= Node.Find(DrillModel.BitName);

        protected override void OnUpdate()
        {
            speed = Scalar.MoveTowards(speed, animator.State.Name == Drilling ? TopSpeed : 0, Pickup * Time.Delta);
            Bit?.LocalEuler += new Vector3(0, 0, speed * Time.Delta);
        }
    }
}
