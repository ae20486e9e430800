namespace Brenvik.Engine.Audio;

/// <summary>Adds up the run's voices. Everything is silent, and stands still, while the game is suspended.</summary>
public sealed class Mixer : RuntimeSystem
{
    public const int SampleRate = 44100;

    // Linear up to the knee, then bending towards a ceiling just under -1 dBFS.
    private const float Knee = 0.6f;
    private const float Ceiling = 0.88f;

    private readonly Runtime runtime = Runtime.Current;
    private readonly List<Voice> voices = [];

    /// <summary>Whether a device has ever read from this mixer.</summary>
    public bool IsHeard { get; private set; }

    public IReadOnlyList<Voice> Voices => voices;

    public Voice AddVoice()
    {
        voices.Add(new Voice());
        return voices[^1];
    }

    public void Remove(Voice voice) => voices.Remove(voice);

    /// <summary>Fills a buffer with the next interleaved stereo samples. Call it on the main thread.</summary>
    public void Read(Span<float> stereo)
    {
        IsHeard = true;
        stereo.Clear();
        if (runtime.IsSuspended || stereo.IsEmpty)
            return;

        foreach (var voice in voices)
            voice.MixInto(stereo);

        foreach (ref var sample in stereo)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    // Without a device the voices keep time by the frame clock, so that they still come to an end.
    protected internal override void Animate()
    {
        if (IsHeard)
            return;

        foreach (var voice in voices)
            voice.Skip((int)(Time.UnscaledDelta * SampleRate));
    }
}
