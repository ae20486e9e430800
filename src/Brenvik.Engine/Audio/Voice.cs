/*
 * Keeps a position in frames within a clip and adds its samples to the mixer's buffer. The mixer
 * calls MixInto when a device reads, or Skip alone while none ever has.
 */
namespace Brenvik.Engine.Audio;

/// <summary>Plays one clip at a time.</summary>
public sealed class Voice
{
    private float gain;
    private float volumeScale = 1;
    private int frame;

    internal Voice() { }

    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play(float scale = 1)
    {
        (frame, volumeScale, gain) = (0, scale, Volume * scale);
        IsPlaying = Clip is not null;
    }

    public void Stop() => IsPlaying = false;

    internal void Skip(int frames)
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        frame += frames;
        // Tested before the wrap, which would hide that the end was passed. In a loop of 100
        // frames, 90 plus 20 goes on at 10.
        IsPlaying = Loops || frame < clip.Frames;
        frame %= clip.Frames;
    }

    internal void MixInto(Span<float> stereo)
    {
        // Asking for Samples starts their making; until they are done the position waits here, so
        // the sound's beginning is not lost.
        if (!IsPlaying || Clip is not { Samples.IsCompleted: true } clip)
            return;

        var samples = clip.Samples.Result;
        var (channels, length, frames) = (clip.Channels, clip.Frames, stereo.Length / 2);

        // A jump in volume would click, so it is spread over the block.
        var gainStep = (Volume * volumeScale - gain) / frames;
        for (var i = 0; i < frames && (Loops || frame + i < length); i++)
        {
            var at = (frame + i) % length * channels;
            gain += gainStep;
            stereo[2 * i] += samples[at] * gain;
            // For mono the offset is 0, so both sides get the same sample.
            stereo[2 * i + 1] += samples[at + channels - 1] * gain;
        }

        Skip(frames);
    }
}
