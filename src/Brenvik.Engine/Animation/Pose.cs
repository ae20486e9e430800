namespace Brenvik.Engine.Animation;

/// <summary>
/// How far each named joint is from its authored rest. Everything written adds up, scaled by the weight,
/// which is all that blending takes.
/// </summary>
public readonly struct Pose
{
    private readonly Rig rig;
    private readonly float weight;

    internal Pose(Animator animator, Rig rig, float weight) => (Animator, this.rig, this.weight) = (animator, rig, weight);

    public Animator Animator { get; }

    /// <summary>The same pose, for writing a motion at part of its strength.</summary>
    public Pose Weighted(float share) => new(Animator, rig, weight * share);

    public void Turn(string joint, float pitch = 0, float yaw = 0, float roll = 0) => rig[joint].Turn += new Vector3(pitch, yaw, roll) * weight;

    public void Move(string joint, float x = 0, float y = 0, float z = 0) => rig[joint].Move += new Vector3(x, y, z) * weight;

    /// <summary>By factors of the rest scale.</summary>
    public void Scale(string joint, Vector3 factors) => rig[joint].Growth += (factors - Vector3.One) * weight;

    /// <summary>Eases through key values given in order of phase.</summary>
    public static float Keys(float phase, params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (phase < keys[i].Phase)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Scalar.SmoothStep(keys[i - 1].Phase, keys[i].Phase, phase));
        }

        return keys[^1].Value;
    }

    /// <summary>A sine that goes round once as the phase goes from 0 to 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);
}
