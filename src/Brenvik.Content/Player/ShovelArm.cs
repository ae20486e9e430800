/*
 * Builds the arm that holds a shovel and poses it for a dig and for a strike. DigStrategy's
 * triggers start the clips on the Animator, which then poses the node named Arm and, at set
 * phases, calls ShovelFxHandler by method name. Each pose function blends a few weighted offsets
 * from the rest pose, and all the weights are back to 0 at phase 1, so the return to Idle does not
 * jump.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Player;

/// <summary>The arm that holds a shovel, with its dig and its strike.</summary>
internal static class ShovelArm
{
    private const string Arm = "Arm";
    private const string Idle = "Idle";
    /// <summary>
    /// Shared by the clip's event and by Strike, so that the hit effect fires just as the blow
    /// lands.
    /// </summary>
    private const float StrikePhase = 0.45f;

    // From the fist.
    private static readonly Vector3 BladeMiddle = new(0, 0.025f, 0.39f);

    private static readonly Model Hand = new(() => Arms.Fist() + Arms.Forearm(new(0.045f, -0.005f, -0.035f), new(0.45f, -0.12f, -0.8f)));

    private static readonly Model Clump = new(() => Group(
        Rock(0.06f, 1).Scaled(1, 0.6f, 1.2f),
        Rock(0.035f, 2, coarse: true).At(0.035f, 0.02f, -0.04f),
        Rock(0.03f, 3, coarse: true).At(-0.04f, 0.015f, 0.03f)).Painted(Color.White));

    /// <summary>
    /// Rate lets the digging speed stretch or shorten the dig. Its events and poses go by phase and
    /// not by seconds, so they stay in step at any speed.
    /// </summary>
    private static readonly AnimationState[] Clips =
    [
        new(Idle, 1, static (_, _) => { }),
        new(ShovelStrategy.DigClip, 1, Dig)
        {
            Trigger = DigStrategy.DigTrigger,
            Rate = static animator => animator.GetFloat(DigStrategy.DigSpeed, 1),
            Events = [new(DigTool.ShovelHitPhase, nameof(ShovelFxHandler.PlayDigFx))],
            Next = Idle,
            FadeIn = 0.12f,
        },
        new(ShovelStrategy.BreakClip, 0.5f, Strike)
        {
            Trigger = DigStrategy.BreakTrigger,
            Events = [new(StrikePhase, nameof(ShovelFxHandler.OnHitFx)), new(0.85f, nameof(ShovelFxHandler.OnCompleted))],
            Next = Idle,
            FadeIn = 0.08f,
        },
    ];

    public static Node Build()
    {
        var clump = Clump.ToNode("Dirt").At(BladeMiddle);
        var arm = Hand.ToNode(Arm).At(0.27f, -0.235f, 0.56f).Turned(pitch: -32, yaw: -4, roll: 22).With(new Node(DigToolVisualConfig.Socket).At(0, 0, 0.06f), clump);
        // The emitters come after OnLayer, so crumbs and splinters stay off the Hands layer.
        // Animator and ShovelFxHandler share this node.
        return new Node().With(arm).OnLayer(Layers.Hands).With(
            DigEffects.Crumbs(out var crumbs).At(0.05f, -0.1f, 1.1f),
            DigEffects.Splinters(out var splinters),
            new Animator(Clips),
            new ShovelFxHandler { DigFx = crumbs, Dirt = clump.Require<MeshRenderer>(), FxBreak = splinters });
    }

    /// <summary>Drawn back, driven into the middle of the view, and levered out with its load.</summary>
    private static void Dig(Pose pose, float phase)
    {
        const float Drawn = 0.47f;
        // Goes from 0 at Drawn to 1 at the phase of the PlayDigFx event, so the blade arrives as
        // the crumbs fly. Drawn must stay below ShovelHitPhase.
        var drive = Accelerating(Drawn, DigTool.ShovelHitPhase, phase);

        // Fades out by the same drive that brings the next pose in: at drive 0.25 the arm is three
        // quarters drawn back and one quarter driven.
        var back = pose.Weighted(Scalar.SmoothStep(0, Drawn, phase) * (1 - drive));
        back.Move(Arm, 0.1f, 0.1f, -0.14f);
        back.Turn(Arm, pitch: -12, yaw: -4, roll: 8);

        var driven = pose.Weighted(drive * (1 - Scalar.SmoothStep(0.74f, 1, phase)));
        driven.Move(Arm, -0.15f, -0.02f, 0.24f);
        driven.Turn(Arm, pitch: 9, yaw: -12, roll: -20);

        // Starts at 0.72, just before the driven pose begins to fade at 0.74, so the blade tips up
        // while it is still in the soil.
        var lever = pose.Weighted(Pose.Keys(phase, (0.72f, 0), (0.86f, 1), (1, 0)));
        lever.Move(Arm, y: -0.04f);
        lever.Turn(Arm, pitch: -20);
    }

    /// <summary>Over the shoulder and down.</summary>
    private static void Strike(Pose pose, float phase)
    {
        const float Raised = 0.28f;
        // Halfway between 0.28 and 0.45, at phase 0.365, the chop has made only 0.5 * 0.5 = 0.25
        // of its way.
        var chop = Accelerating(Raised, StrikePhase, phase);

        var raised = pose.Weighted(Scalar.SmoothStep(0, Raised, phase) * (1 - chop));
        raised.Move(Arm, 0.14f, 0.1f, 0.02f);
        raised.Turn(Arm, pitch: -38, yaw: 15, roll: 10);

        // Full from the hit at 0.45 until 0.58, so the shovel rests a moment where it struck
        // before the arm returns.
        var landed = pose.Weighted(chop * (1 - Scalar.SmoothStep(0.58f, 1, phase)));
        landed.Move(Arm, -0.14f, 0.02f, 0.18f);
        landed.Turn(Arm, pitch: 10, yaw: -20, roll: 5);
    }

    /// <summary>From 0 to 1, fastest at the very end: a blow is stopped by what it hits.</summary>
    private static float Accelerating(float from, float to, float phase) => MathF.Pow(Scalar.InverseLerp(from, to, phase), 2);
}
