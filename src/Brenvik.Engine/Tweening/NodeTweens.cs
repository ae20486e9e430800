/*
 * Wraps Tween.From for the properties of a node: the starting value is read when the tween begins,
 * and each step writes a value computed from that start and the progress. Passing the node as
 * owner lets KillTweens find these tweens and ends them with the node. Jumps and punches set
 * linear easing because their own formulas shape the motion from plain time. Tweens of the same
 * property don't blend; the last one to write in a frame wins.
 */
namespace Brenvik.Engine.Tweening;

/// <summary>Tweens of a node's placement, owned by the node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        // Passes over tweens that a sequence has adopted; those stop with their sequence.
        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);

        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.From(node, () => node.Position, seconds, (from, t) => node.Position = Vector3.Lerp(from, to, t));

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.From(node, () => node.LocalPosition, seconds, (from, t) => node.LocalPosition = Vector3.Lerp(from, to, t));

        // Rereads the position at each step and replaces only Y, so X and Z stay free for other
        // tweens or code to move meanwhile.
        public Tween TweenLocalY(float to, float seconds) =>
            Tween.From(node, () => node.LocalPosition.Y, seconds, (from, t) => node.LocalPosition = node.LocalPosition with { Y = float.Lerp(from, to, t) });

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.From(node, () => node.LocalScale, seconds, (from, t) => node.LocalScale = Vector3.Lerp(from, to, t));

        /// <summary>The short way round.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.From(node, () => node.Rotation, seconds, (from, t) => node.Rotation = Quaternion.Slerp(from, to, t));

        /// <inheritdoc cref="TweenRotation"/>
        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.From(node, () => node.LocalRotation, seconds, (from, t) => node.LocalRotation = Quaternion.Slerp(from, to, t));

        /// <summary>Travels at an even pace, in arcs that rise <paramref name="height"/> above the straight line.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds, int jumps = 1) =>
            Tween.From(node, () => node.Position, seconds, (from, t) => node.Position = Arc(from, to, height, jumps, t)).Eased(Ease.Linear);

        /// <inheritdoc cref="TweenJump"/>
        public Tween TweenLocalJump(Vector3 to, float height, float seconds, int jumps = 1) =>
            Tween.From(node, () => node.LocalPosition, seconds, (from, t) => node.LocalPosition = Arc(from, to, height, jumps, t)).Eased(Ease.Linear);

        /// <summary>
        /// Springs out by <paramref name="punch"/> and swings back to rest; <paramref name="vibrato"/> is swings a second.
        /// Each swing the other way goes <paramref name="elasticity"/> as far, from 0 (never past rest) to 1.
        /// </summary>
        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(node, () => node.LocalPosition, seconds, vibrato, elasticity, (rest, swing) => node.LocalPosition = rest + punch * swing);

        /// <inheritdoc cref="PunchPosition"/>
        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(node, () => node.LocalRotation, seconds, vibrato, elasticity, (rest, swing) => node.LocalRotation = rest * Quaternion.Euler(punch * swing));
    }

    private static Vector3 Arc(Vector3 from, Vector3 to, float height, int jumps, float t)
    {
        // The fraction restarts for each jump: with 2 jumps, t = 0.75 gives 1.5 % 1 = 0.5, the top
        // of the second arc. At t = 1 it is 0, so the node lands on its target.
        var phase = t * jumps % 1;
        // The product phase * (1 - phase) peaks at 0.25, and the factor 4 makes that peak exactly
        // the height.
        return Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * phase * (1 - phase));
    }

    private static Tween Punch<T>(Node node, Func<T> readRest, float seconds, int vibrato, float elasticity, Action<T, float> show)
    {
        // Counts half waves, at least one out and one back however short the punch; 10 a second
        // over 0.35 seconds gives 3.
        var swings = Math.Max(2, (int)(vibrato * seconds));
        return Tween.From(node, readRest, seconds, (rest, t) =>
        {
            // The factor 1 - t fades the swing to rest. With 4 swings the sine peaks at t = 0.125,
            // giving 0.875, then at t = 0.375, giving -0.625, which an elasticity of 0.5 halves to
            // -0.3125.
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
            show(rest, swing < 0 ? swing * Scalar.Clamp01(elasticity) : swing);
        }).Eased(Ease.Linear);
    }
}
