namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class SubTutJetpackConfig
{
    public float TimeUseToFinish { get; set; }

    public static SubTutJetpackConfig? Load() => null;
}
