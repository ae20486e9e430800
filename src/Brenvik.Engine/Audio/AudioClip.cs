namespace Brenvik.Engine.Audio;

/// <summary>
/// A sound at the mixer's sample rate, with the channels interleaved. Its length is known at once; its samples
/// are made on a worker thread when first wanted, so a run that nobody hears never makes them.
/// </summary>
public sealed class AudioClip(string name, float seconds, int channels, Action<float[]> synthesise)
{
    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() =>
    {
        var buffer = new float[FramesIn(seconds) * channels];
        synthesise(buffer);
        return buffer;
    }));

    public string Name => name;

    public int Channels => channels;

    public int Frames => FramesIn(seconds);

    public float Seconds => seconds;

    /// <summary>Starts making the samples if nobody has yet.</summary>
    public Task<float[]> Samples => samples.Value;

    private static int FramesIn(float seconds) => Scalar.RoundToInt(seconds * Mixer.SampleRate);
}
