/*
 * Turns a share of elapsed time into eased progress. The in-out curves join two mirrored halves at
 * 0.5, and the Back curves leave the range from 0 to 1 on the way.
 */
namespace Brenvik.Engine.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    // Overshoots by a tenth.
    private const float Overshoot = 1.70158f;

    /// <summary>Maps time from 0 to 1 onto progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
        _ => t,
    };

    /// <summary>
    /// Negative while t is below overshoot / (overshoot + 1), about 0.63 for 1.70158, and 1 at t =
    /// 1; at t = 0.5 it gives about -0.088.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
