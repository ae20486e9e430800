/*
 * Builds the animator that picks a figure's pose from its integer action parameter. Walk and lower
 * values go to the gait; the other states compare the parameter with their own action through
 * IsAsked. The pose functions take a phase within the cycle and work from the figure's physique,
 * so that hands and feet land in the right place on bodies of different builds. Offsets given to
 * Move are from the rest pose, which is why hip heights have HipHeight taken off.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Scenes.Block;

namespace Brenvik.Content.Models.People.Motion;

/// <summary>What a figure does for each <see cref="AnimState"/>.</summary>
public sealed partial class Actions(Physique physique)
{
    private const float SeatHeight = 0.45f;

    /// <summary>
    /// An action above Walk that has no entry here meets none of the conditions set below, so a new
    /// one needs its own state.
    /// </summary>
    public Animator ToAnimator() => new(
    [
        new Gait(physique).State with { When = animator => animator.GetInteger(CharacterBase.ActionParameter) <= (int)AnimState.Walk },
        Loop(AnimState.InmateLookout, 6, KeepWatch),
        Loop(AnimState.InmatePushUp, 1.5f, PushUp) with { FadeIn = 0.7f },
        Loop(AnimState.InmateUseToilet, 5, Sit) with { FadeIn = 0.7f },
        Loop(AnimState.InmateJumpJack, 1, JumpingJack),
        Loop(AnimState.InmateSleep, 4, Sleep) with { FadeIn = 1.1f },
        Once(AnimState.Guard_Attack, StrikeSeconds, Strike),
        .. Offer(AnimState.Guard_GivePaper, frown: 0, lift: 0),
        .. Offer(AnimState.Guard_GiftFreePaper, frown: -24, lift: 1),
        .. Offer(AnimState.InmateTradding, frown: -4, lift: 1),
    ]);

    private static bool IsAsked(Animator animator, AnimState action) => animator.GetInteger(CharacterBase.ActionParameter) == (int)action;

    private static AnimationState Once(AnimState action, float seconds, PoseFunction pose) =>
        new(action.ToString(), seconds, pose) { When = animator => IsAsked(animator, action), FadeIn = 0.25f };

    /// <summary>
    /// Replaces the shorter fade that Once sets; the lying and sitting states lengthen it again.
    /// </summary>
    private static AnimationState Loop(AnimState action, float seconds, PoseFunction pose) => Once(action, seconds, pose) with { Loops = true, FadeIn = 0.4f };

    private void KeepWatch(Pose pose, float phase)
    {
        var scan = Pose.Keys(phase, (0, 0), (0.15f, 1), (0.35f, 1), (0.6f, -1), (0.85f, -1), (1, 0));
        // A point just off the right temple, measured from the chest joint because the arm hangs
        // there too. Taking the shoulder away then gives the offset that Reach wants. The chest's
        // yaw carries head and arm together, so the hand stays at the brow during the scan.
        var brow = physique.Head.Point(62, 0.5f, 0.075f) + new Vector3(0, physique.Neck + physique.HeadCentre, 0.07f);
        pose.Crouch(0.03f, -0.04f);
        pose.Turn(Joints.Chest, pitch: 9, yaw: 30 * scan);
        pose.Look(8 * scan, pitch: -7);
        pose.Express(frown: 10);
        pose.Blink(phase);
        pose.Reach(Joints.Right, brow - physique.Shoulder, new Vector3(1, -0.1f, 0.3f));
        pose.Turn(Joints.Right.Hand, roll: -60);
        pose.HandOnHip(Joints.Left, physique);
    }

    private void PushUp(Pose pose, float phase)
    {
        const float toes = 0.16f, wrists = 0.04f;
        var down = 0.5f - 0.5f * MathF.Cos(MathF.Tau * phase);

        // The body is a plank hinged at the ankles.
        var shoulders = float.Lerp(0.52f, physique.Trunk.Depth + 0.1f, down);
        // The plank runs from ankle to shoulder, and its slope follows from the rise between them:
        // at the top of the push-up that is 0.52 - 0.16 = 0.36. The rise must not exceed the
        // plank's length, or Asin gives NaN.
        var slope = MathF.Asin((shoulders - toes) / (2 * Physique.LegBone + physique.Shoulder.Y));
        var pitch = 90 - slope * Scalar.ToDegrees;
        // The hips lie 2 * LegBone * cos(slope) ahead of the ankles, so this z keeps the ankles at
        // -2 * LegBone throughout and the feet don't slide.
        pose.Move(Joints.Body, y: toes + 2 * Physique.LegBone * MathF.Sin(slope) - Physique.HipHeight, z: 2 * Physique.LegBone * (MathF.Cos(slope) - 1));
        pose.Turn(Joints.Body, pitch);
        pose.Scale(Joints.Shadow, new Vector3(1.5f));
        pose.Look(0, pitch: -42);
        pose.Express(frown: 16 * down, gape: 0.5f * (1 - down));

        // From shoulder to wrist in the figure's upright axes. The z term cancels the shoulder's
        // own travel, which pins the hands at 0.94 of the plank's length ahead of the ankles.
        // Reach works in the tilted chest's axes, hence the turn by -pitch below.
        var floor = new Vector3(0.08f, wrists - shoulders, (2 * Physique.LegBone + physique.Shoulder.Y) * (0.94f - MathF.Cos(slope)));
        foreach (var side in Joints.Sides)
        {
            pose.Reach(side, Quaternion.Euler(-pitch, 0, 0) * floor, new Vector3(0.6f, -1, 0));
            pose.Turn(side.Hand, yaw: -side.Sign * 70, roll: side.Sign * 75);
        }
    }

    private void Sit(Pose pose, float phase)
    {
        var hips = SeatHeight + physique.Legs;
        var strain = Pose.Keys(phase, (0.3f, 0), (0.4f, 1), (0.6f, 1), (0.7f, 0));
        pose.Move(Joints.Body, y: hips - Physique.HipHeight, z: 0.08f - InmateCell.SeatBehind);
        pose.Move(Joints.Shadow, z: 0.3f - InmateCell.SeatBehind);
        pose.Turn(Joints.Chest, pitch: 16 + 8 * strain, roll: strain * Pose.Wave(30 * phase));
        pose.Look(0, pitch: -12);
        pose.Express(frown: 22 * strain - 8, lift: 1 - strain);
        pose.ShutEyes(strain);
        foreach (var side in Joints.Sides)
        {
            // The drop from hip to ankle is taken from the seated hip height, so the feet rest on
            // the floor however thick the legs are.
            pose.Step(side, 0.36f, hips - Physique.AnkleHeight);
            pose.Turn(side.Thigh, yaw: side.Sign * 12);
            // Chest and hips share one origin, so this puts the wrists 0.2 above the hips and 0.26
            // in front, with the elbows out and back.
            pose.Reach(side, new Vector3(-0.03f, 0.2f - physique.Shoulder.Y, 0.26f), new Vector3(1, 0, -0.6f));
            pose.Turn(side.Hand, yaw: -side.Sign * 60);
        }
    }

    private void JumpingJack(Pose pose, float phase)
    {
        var open = 0.5f - 0.5f * MathF.Cos(MathF.Tau * phase);
        // Legs splayed by 20 degrees reach about 6% less far down, so the hips sink a little as
        // they open. The feet roll back by the same 20 to stay level.
        pose.Move(Joints.Body, y: 0.11f * MathF.Abs(Pose.Wave(phase)) - 0.03f * open);
        pose.Express(lift: open, gape: 0.6f * open);
        foreach (var side in Joints.Sides)
        {
            pose.Turn(side.Arm, roll: side.Sign * float.Lerp(physique.ArmSpread, 140, open));
            pose.Turn(side.Forearm, roll: side.Sign * 25 * open);
            pose.Turn(side.Thigh, roll: side.Sign * 20 * open);
            pose.Turn(side.Foot, roll: -side.Sign * 20 * open);
        }
    }

    private void Sleep(Pose pose, float phase)
    {
        var breath = Pose.Wave(phase);

        // On his back with his head on the pillow, whatever his height; the mattress gives under a thick trunk.
        var hips = 0.72f - physique.Neck - physique.HeadCentre;
        // The turn below lays the body's up axis along +x, so the head's centre comes to x = 0.72.
        // If neck and head centre add up to 0.6, the hips go to 0.12.
        pose.Move(Joints.Body, hips, Bedding.MattressTop + 0.08f - Physique.HipHeight, -InmateCell.BedBehind);
        pose.Move(Joints.Shadow, z: -InmateCell.BedBehind);
        pose.Turn(Joints.Body, pitch: -90, yaw: -90);
        pose.Turn(Joints.Chest, pitch: 11 + breath);
        pose.Turn(Joints.Head, pitch: 4, yaw: 28);
        pose.Express(frown: -10, gape: 0.5f + 0.5f * breath);
        pose.ShutEyes();
        foreach (var side in Joints.Sides)
        {
            pose.Turn(side.Thigh, pitch: side == Joints.Left ? -38 : -12);
            pose.Turn(side.Shin, pitch: side == Joints.Left ? 62 : 8);
            pose.Turn(side.Foot, pitch: 25);
            // Rests the hands on the trunk's surface, lifted a little more or less with the
            // breath. The level is 0.1 for the right hand and -0.3 for the left, which keeps one
            // above the other.
            var belly = physique.Trunk.Point(38, side.Sign * 0.2f - 0.1f, 0.045f + 0.008f * breath) + Vector3.Up * physique.TrunkCentre;
            pose.Reach(side, belly - physique.Shoulder, new Vector3(1, -0.5f, 0));
            pose.Turn(side.Hand, roll: -side.Sign * 25);
        }
    }
}
