/*
 * Poses a blow with the left hand and the handing over of goods with the right. Strike is a single
 * clip, while Offer returns a pair of states: a fetch that plays once, then a loop that holds the
 * palm out. Both turn phase back into seconds before reading their keys, so a clip's length can
 * change without shifting its key times.
 */
namespace Brenvik.Content.Models.People.Motion;

// What is done to the player. The rules keep their own time, so these are keyed in seconds to match.
public sealed partial class Actions
{
    private const float StrikeSeconds = 1.9f;
    private const float FetchSeconds = 2;

    private void Strike(Pose pose, float phase)
    {
        var time = phase * StrikeSeconds;
        // The two weights cross between 0.94 and 1.1 s, which is the blow itself. The left arm's
        // swing goes from 135 * 1.08, about 146 degrees, to 80, while the chest's yaw goes from
        // about -24 to 24. At the end struck is still 0.3, so the clip stops short of a neutral
        // stance.
        var raised = Pose.Keys(time, (0, 0), (0.7f, 1), (0.94f, 1.08f), (1.1f, 0));
        var struck = Pose.Keys(time, (0.94f, 0), (1.1f, 1), (1.5f, 1), (StrikeSeconds, 0.3f));
        pose.Crouch(0.02f + 0.08f * struck, 0.2f * struck - 0.06f * raised);
        pose.Turn(Joints.Chest, pitch: 20 * struck - 10 * raised, yaw: 24 * struck - 22 * raised);
        pose.Turn(Joints.Head, pitch: 8 * raised - 16 * struck, yaw: 20 * raised - 22 * struck);
        pose.Express(frown: 16, gape: 0.4f * raised + 1.2f * struck);
        pose.Hang(Joints.Left, physique, swing: 135 * raised + 80 * struck, bend: 14 + 50 * raised);
        pose.Turn(Joints.Left.Hand, pitch: 40 * struck);
        pose.Hang(Joints.Right, physique, swing: 40 * raised - 30 * struck, bend: 60);
    }

    /// <summary>He looks about, fishes behind his back, and has his palm out just as the goods appear. Then he waits so.</summary>
    private AnimationState[] Offer(AnimState action, float frown, float lift)
    {
        var holding = action + "Held";
        return
        [
            Once(action, FetchSeconds, Fetch) with { Next = holding, When = animator => IsAsked(animator, action) && animator.State.Name != holding },
            new(holding, 4, HoldOut) { Loops = true },
        ];

        void Fetch(Pose pose, float phase)
        {
            var time = phase * FetchSeconds;
            var shown = Pose.Keys(time, (1.35f, 0), (1.95f, 1));
            // Phase 0 is where the held loop begins, and shown reaches 1 at 1.95 s, so the fetch
            // ends in the pose that the loop starts from.
            HoldOut(pose.Weighted(shown), 0);

            var fishing = pose.Weighted(1 - shown);
            fishing.Turn(Joints.Chest, pitch: 5, yaw: 16);
            fishing.Look(Pose.Keys(time, (0, -16), (0.35f, 24), (0.6f, 24), (0.95f, -55), (1.3f, -55)));
            fishing.Express(frown: 8);
            fishing.Turn(Joints.Right.Arm, pitch: 42, yaw: -40, roll: physique.ArmSpread + 10);
            fishing.Turn(Joints.Right.Forearm, pitch: -55 + 12 * Pose.Wave(3 * time));
            fishing.Hang(Joints.Left, physique);
        }

        void HoldOut(Pose pose, float phase)
        {
            var sway = Pose.Wave(phase);
            pose.Crouch(0.008f + 0.005f * Pose.Wave(2 * phase));
            pose.Turn(Joints.Head, yaw: 4 * sway, roll: 5 + 2 * sway);
            pose.Express(frown, lift * (0.7f + 0.3f * Pose.Wave(2 * phase)));
            pose.Blink(phase);
            // The pitches of arm and forearm add up to -90 whatever the sway, which offsets the 90
            // that the Palm node is turned by and keeps it upright.
            pose.Turn(Joints.Right.Arm, pitch: -42 - 3 * sway, yaw: 6);
            pose.Turn(Joints.Right.Forearm, pitch: -48 + 3 * sway);
            pose.Turn(Joints.Right.Hand, yaw: 90);
            pose.HandOnHip(Joints.Left, physique);
        }
    }
}
