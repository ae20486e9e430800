namespace Brenvik.Content.Models.People.Motion;

/// <summary>Standing, walking and running as one cycle. A planted foot goes back under the body exactly as fast as the ground does.</summary>
internal sealed class Gait(Physique physique)
{
    // Of a planted foot's sweep, the share that lies ahead of the hips.
    private const float Ahead = 0.4f;

    // Cycles a second while standing.
    private const float IdleRate = 0.22f;

    public AnimationState State => new("Move", 1, Show) { Loops = true, Rate = Rate, FadeIn = 0.45f };

    private static float Rate(Animator animator)
    {
        var running = Running(animator);
        return MathF.Max(IdleRate, animator.GetFloat(CharacterBase.PaceParameter) * Contact(running) / Sweep(running));
    }

    /// <summary>0 at a stroll and 1 at a sprint.</summary>
    private static float Running(Animator animator) => Scalar.InverseLerp(0.25f, 1, animator.GetFloat(CharacterBase.SpeedParameter));

    /// <summary>The share of the cycle for which a foot is on the ground.</summary>
    private static float Contact(float running) => float.Lerp(0.56f, 0.3f, running);

    /// <summary>How far a foot travels meanwhile.</summary>
    private static float Sweep(float running) => float.Lerp(0.56f, 0.76f, running);

    private void Show(Pose pose, float phase)
    {
        var moving = Scalar.SmoothStep(0.01f, 0.14f, pose.Animator.GetFloat(CharacterBase.SpeedParameter));
        Stand(pose.Weighted(1 - moving), phase);
        Stride(pose.Weighted(moving), phase, Running(pose.Animator));
    }

    private void Stand(Pose pose, float phase)
    {
        var breath = Pose.Wave(2 * phase);
        pose.Crouch(0.005f + 0.003f * breath);
        pose.Turn(Joints.Chest, pitch: breath, roll: 1.5f * Pose.Wave(phase));
        pose.Look(Pose.Keys(phase, (0.15f, 0), (0.25f, 12), (0.4f, 12), (0.5f, -8), (0.7f, -8), (0.82f, 0)));
        pose.Blink(phase);
        foreach (var side in Joints.Sides)
            pose.Hang(side, physique, swing: 2 * breath);
    }

    private void Stride(Pose pose, float phase, float running)
    {
        var (contact, sweep) = (Contact(running), Sweep(running));

        // A walker is highest over the planted foot, and a runner lowest.
        var overFoot = MathF.Cos(2 * MathF.Tau * (phase - Ahead * contact));
        var drop = float.Lerp(0.032f, 0.065f, running) + float.Lerp(-0.018f, 0.028f, running) * overFoot;
        pose.Move(Joints.Body, y: -drop);

        foreach (var side in Joints.Sides)
        {
            var own = (phase + (side == Joints.Left ? 0.5f : 0)) % 1;
            var planted = MathF.Min(1, own / contact);
            var swung = Scalar.InverseLerp(contact, 1, own);
            var heel = Scalar.SmoothStep(0.6f, 1, planted) * (1 - Scalar.SmoothStep(0.2f, 0.8f, swung));
            var lift = 0.09f * heel + float.Lerp(0.04f, 0.2f, running) * float.SinPi(swung);
            pose.Step(side, sweep * (Ahead - planted + Scalar.SmoothStep(0, 1, swung)), 2 * Physique.LegBone - drop - lift, toesDown: 34 * heel);

            var swing = -MathF.Cos(MathF.Tau * own);
            pose.Hang(side, physique, float.Lerp(20, 48, running) * swing, float.Lerp(20, 95, running) + 8 * swing);
        }

        var twist = float.Lerp(5, 11, running) * MathF.Cos(MathF.Tau * phase);
        pose.Turn(Joints.Chest, pitch: float.Lerp(2, 15, running), yaw: twist, roll: 2 * Pose.Wave(phase));
        pose.Turn(Joints.Head, pitch: -11 * running, yaw: -twist);
    }
}
