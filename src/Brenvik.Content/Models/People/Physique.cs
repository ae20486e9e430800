namespace Brenvik.Content.Models.People;

/// <summary>A person's measurements. Everyone's legs are the same length, so that one gait and one toilet seat fit all.</summary>
/// <param name="Arms">The radius of the upper arm.</param>
public sealed record Physique(Hull Trunk, Hull Head, float Arms = 0.062f, float Legs = 0.085f)
{
    public const float AnkleHeight = 0.09f;
    public const float LegBone = 0.32f;
    public const float HipHeight = AnkleHeight + 2 * LegBone;
    public const float UpperArm = 0.26f;
    public const float Forearm = 0.24f;

    /// <summary>Above the hips, which the trunk laps over.</summary>
    public float TrunkCentre => Trunk.Height - 0.04f;

    /// <summary>Above the hips.</summary>
    public float Neck => TrunkCentre + Trunk.Height;

    /// <summary>Above the neck.</summary>
    public float HeadCentre => Head.Height - 0.025f;

    /// <summary>The right one, from the hips.</summary>
    public Vector3 Shoulder => Trunk.Point(90, 0.66f) + new Vector3(0.15f * Arms, TrunkCentre, 0);

    public float HipWidth => MathF.Max(Legs + 0.008f, Trunk.Point(90, -0.7f).X - Legs);

    /// <summary>Degrees by which hanging arms must stand out to clear the belly.</summary>
    public float ArmSpread => 5 + MathF.Max(0, MathF.Atan2(Trunk.Point(90, -0.3f).X + 0.25f * Arms - Shoulder.X, Trunk.Height) * Scalar.ToDegrees);
}
