using Brenvik.Engine.Audio;

namespace Brenvik.Content.Sounds;

/// <summary>
/// Adds instruments into one channel of sound. Times are in seconds and pitches in hertz. In a loop, whatever
/// rings past the end comes round to the start, so the join cannot be heard.
/// </summary>
internal sealed class Synth(float[] samples, bool loops, int seed)
{
    private const float Rate = Mixer.SampleRate;

    // A sound has died away after this many time constants: 60 dB.
    private const float Silence = 6.9f;

    private readonly Random random = new(seed);

    /// <summary>A mono clip scaled to the given peak.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Synth> play, bool loops = false) => new(name, seconds, 1, samples =>
    {
        play(new Synth(samples, loops, name.Sum(letter => letter)));
        if (!loops)
            FadeOut(samples);
        Normalise(samples, peak);
    });

    public static void Normalise(float[] samples, float peak)
    {
        var scale = peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
    }

    /// <summary>The pitch of a note by its number, where 60 is middle C.</summary>
    public static float Pitch(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A sine that drops in pitch as it dies: the body of any blow.</summary>
    public void Thump(float at, float from, float to, float seconds, float gain) => Partial(at, from, to, seconds, gain, 0.002f);

    /// <summary>A band of noise that glides between two pitches; higher <paramref name="focus"/> is narrower.</summary>
    public void Noise(float at, float from, float to, float seconds, float gain, float attack = 0.002f, float focus = 1)
    {
        float low = 0, band = 0;
        Add(at, seconds, attack, gain, t =>
        {
            // A state-variable filter, which is stable up to about 6 kHz at this rate.
            var step = 2 * MathF.Sin(MathF.PI * MathF.Min(6000, from * MathF.Pow(to / from, t / seconds)) / Rate);
            low += step * band;
            band += step * (Between(-1, 1) - low - band / MathF.Max(1, focus));
            return band / MathF.Sqrt(step * focus);
        });
    }

    /// <summary>Loose bits landing, thinning out over time.</summary>
    public void Rubble(float at, float seconds, int bits, float pitch, float gain)
    {
        for (var i = 0; i < bits; i++)
        {
            var (when, tone) = (MathF.Pow(Between(0, 1), 1.6f), pitch * Between(0.5f, 1.8f));
            Noise(at + when * seconds, tone, tone * 0.8f, Between(0.02f, 0.05f), gain * (1 - when) * Between(0.4f, 1), focus: 3);
        }
    }

    /// <summary>Struck steel.</summary>
    public void Metal(float at, float pitch, float seconds, float gain) => Struck(at, pitch, seconds, gain, [1, 1.51f, 2.32f, 3.17f, 4.43f], 0.7f);

    /// <summary>A tuned bar with a soft mallet.</summary>
    public void Chime(float at, float pitch, float seconds, float gain) => Struck(at, pitch, seconds, gain, [1, 4, 9.9f], 0.22f);

    /// <summary>A knock on a hollow block.</summary>
    public void Wood(float at, float pitch, float gain)
    {
        Struck(at, pitch, 0.11f, gain, [1, 2.4f, 3.9f], 0.5f);
        Noise(at, pitch * 4, pitch * 3, 0.02f, gain * 0.2f);
    }

    /// <summary>A plucked string; <paramref name="brightness"/> is the strength of each harmonic against the one below.</summary>
    public void Pluck(float at, float pitch, float seconds, float gain, float brightness) => Struck(at, pitch, seconds, gain, [1, 2, 3, 4, 5, 6], brightness);

    /// <summary>A motor whose pitch and level follow two curves over time. In a loop it must make a whole number of turns.</summary>
    public void Motor(float at, float seconds, Func<float, float> pitch, Func<float, float> level)
    {
        var turns = 0.0;
        Write(at, seconds, t =>
        {
            turns += pitch(t / seconds) / Rate;
            var angle = (float)(turns % 1) * MathF.Tau;
            var sum = 0.25f * MathF.Sin(17 * angle);
            for (var harmonic = 1; harmonic <= 12; harmonic++)
                sum += MathF.Sin(harmonic * angle + harmonic * harmonic) / harmonic;
            return sum * level(t / seconds);
        });
    }

    /// <summary>Concrete walls: a spray of ever later, softer and duller copies.</summary>
    public void Room(float seconds, float wet)
    {
        const int reflections = 20;
        var dull = (float[])samples.Clone();
        for (var i = 1; i < dull.Length; i++)
            dull[i] = float.Lerp(dull[i - 1], dull[i], 0.3f);

        for (var reflection = 0; reflection < reflections; reflection++)
        {
            var share = (reflection + Between(0.2f, 1)) / reflections;
            var (delay, gain) = ((int)(share * seconds * Rate), wet * MathF.Exp(-4 * share) * (reflection % 2 * 2 - 1));
            for (var i = 0; i < (loops ? dull.Length : dull.Length - delay); i++)
                samples[(i + delay) % samples.Length] += dull[i] * gain;
        }
    }

    private static void FadeOut(float[] samples)
    {
        var length = Math.Min(samples.Length, (int)(0.03f * Rate));
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }

    private void Struck(float at, float pitch, float seconds, float gain, ReadOnlySpan<float> ratios, float falloff)
    {
        for (var i = 0; i < ratios.Length && pitch * ratios[i] < Rate / 2.5f; i++)
            Partial(at, pitch * ratios[i], pitch * ratios[i], seconds / (1 + 0.6f * i), gain * MathF.Pow(falloff, i), 0.003f);
    }

    private void Partial(float at, float from, float to, float seconds, float gain, float attack)
    {
        var (angle, pitch, glide) = (0f, from, 8 / (seconds * Rate));
        Add(at, seconds, attack, gain, _ =>
        {
            pitch += (to - pitch) * glide;
            angle += MathF.Tau * pitch / Rate;
            angle -= angle > MathF.Tau ? MathF.Tau : 0;
            return MathF.Sin(angle);
        });
    }

    private void Add(float at, float seconds, float attack, float gain, Func<float, float> wave)
    {
        var decay = MathF.Exp(-Silence / ((seconds - attack) * Rate));
        Write(at, seconds, t => wave(t) * (t < attack ? gain * t / attack : gain *= decay));
    }

    private void Write(float at, float seconds, Func<float, float> wave)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < (int)(seconds * Rate) && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += wave(i / Rate);
    }
}
