using System.Runtime.InteropServices;
using Brenvik.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Brenvik.Desktop;

/// <summary>The default sound device, fed from the run's mixer once a frame.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    // Seconds of sound kept ready: little enough that a hit is heard as it is seen, more while frames are slow.
    private const float ShortestLead = 0.05f;
    private const float LongestLead = 0.25f;

    private readonly SDL_AudioStream* stream;
    private readonly float[] samples = new float[(int)(LongestLead * Mixer.SampleRate) * Channels];
    private float slowestLately;

    private Speakers(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null on a machine without sound, where the game plays silently.</summary>
    public static Speakers? Open()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream);
    }

    public void TopUp(Runtime runtime, float frameSeconds)
    {
        slowestLately = MathF.Max(MathF.Min(frameSeconds, LongestLead), slowestLately * MathF.Exp(-frameSeconds));
        var lead = Scalar.Clamp(2 * slowestLately + 0.02f, ShortestLead, LongestLead);
        var queued = Math.Max(SDL_GetAudioStreamQueued(stream), 0) / (Channels * sizeof(float));
        var count = ((int)(lead * Mixer.SampleRate) - queued) * Channels;
        if (count <= 0)
            return;

        runtime.Get<Mixer>().Read(samples.AsSpan(0, count));
        fixed (float* data = samples)
            SDL_PutAudioStreamData(stream, (nint)data, count * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>Without a sound card ALSA fills the terminal with complaints; one line in the log says as much.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
