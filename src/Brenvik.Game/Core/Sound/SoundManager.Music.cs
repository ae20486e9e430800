/*
 * Plays one music track at a time on a single voice, with an optional fade between tracks.
 * PlayMusic checks the switch and the clip, then runs a routine that fades the old track out and
 * hands the new clip to FadeIn, which starts it silently and raises the volume. Both fades write
 * the volume of the same voice, so each kind keeps its routine in a field to stop it before
 * starting another.
 */
using Brenvik.Engine.Audio;

namespace Brenvik.Game.Core.Sound;

// Fades run on the absolute scale: one ends at full volume whatever the slider says.
public sealed partial class SoundManager
{
    private const string MusicKey = "MusicEnable";
    private const float FadeOutTime = 0.25f;
    private const float FadeInTime = 0.5f;
    private const float TimeStep = 0.01f;

    private Routine? fadeOutRoutine;
    private Routine? fadeInRoutine;

    public Voice MusicFXSource { get; } = Runtime.Local<Mixer>().AddVoice();

    public bool FadeInFadeOutBGM { get; init; } = true;

    /// <summary>From 0 to 1, for this run only.</summary>
    public float MusicVolume { get; private set; } = 1;

    public bool IsMusicEnable
    {
        get => ReadSwitch(MusicKey);
        set
        {
            // Saved first, because PlayMusic reads the switch again and would refuse to start.
            Preferences.Current.SetBool(MusicKey, value);
            // Without a clip no track has been started yet, so the main one begins; otherwise the
            // last one restarts.
            if (!value)
                PauseMusic();
            else if (MusicFXSource.Clip is null)
                PlayMusic(SoundMusicID.BGM_MainPlay);
            else
                ResumeMusic();
        }
    }

    public void PlayMusic(SoundMusicID id)
    {
        if (!IsMusicEnable || SoundResource.GetSoundMusicAudioClip(id) is not { } clip)
            return;

        if (!FadeInFadeOutBGM)
        {
            StartTrack(clip);
            return;
        }

        // A newer request replaces one that is still fading out, and the track that was waiting is
        // never started.
        fadeOutRoutine?.Stop();
        fadeOutRoutine = StartRoutine(async stop =>
        {
            await FadeOut(stop);
            FadeIn(clip);
        });
    }

    public void SetMusicVolume(float volume) => MusicFXSource.Volume = MusicVolume = Scalar.Clamp01(volume);

    /// <summary>The same as stopping, since <see cref="ResumeMusic"/> starts the track again.</summary>
    public void PauseMusic() => StopMusic();

    public void ResumeMusic() => FadeIn(MusicFXSource.Clip);

    public void StopMusic() => MusicFXSource.Stop();

    private void StartTrack(AudioClip? clip)
    {
        (MusicFXSource.Clip, MusicFXSource.Loops) = (clip, true);
        MusicFXSource.Play();
    }

    private async Task FadeOut(CancellationToken stop)
    {
        // Ends at once when nothing is playing, so a first track does not wait for a fade. The
        // first step takes t from 0.25 to 0.24 and the volume to 0.96.
        for (var t = FadeOutTime; t >= 0 && MusicFXSource.IsPlaying;)
        {
            await Wait.Seconds(TimeStep, stop);
            t -= TimeStep;
            MusicFXSource.Volume = Scalar.Clamp01(t / FadeOutTime);
        }
    }

    private void FadeIn(AudioClip? clip)
    {
        fadeInRoutine?.Stop();
        fadeInRoutine = StartRoutine(async stop =>
        {
            // Silenced before Play, so that the track is not heard at the old volume first.
            MusicFXSource.Volume = 0;
            StartTrack(clip);
            for (var t = 0f; t <= FadeInTime;)
            {
                await Wait.Seconds(TimeStep, stop);
                // Time is counted in steps, not measured, so waits longer than TimeStep stretch
                // the fade. The last step may pass FadeInTime, hence the clamp.
                t += TimeStep;
                MusicFXSource.Volume = Scalar.Clamp01(t / FadeInTime);
            }
        });
    }
}
