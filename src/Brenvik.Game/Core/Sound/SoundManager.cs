using Brenvik.Engine.Audio;

namespace Brenvik.Game.Core.Sound;

/// <summary>Plays effects on a set of voices that grows when all are busy, and music on a voice of its own.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    private const string SoundFXKey = "SoundFXEnable";
    private const int SoundSourceAmount = 5;

    private readonly Mixer mixer = Runtime.Local<Mixer>();
    private readonly List<Voice> audioSources = [];

    public required SoundDataAsset SoundResource { get; init; }

    /// <summary>From 0 to 1, for this run only.</summary>
    public float SoundVolume { get; private set; } = 1;

    public bool IsSoundFXEnable
    {
        get => ReadSwitch(SoundFXKey);
        set => Preferences.Current.SetBool(SoundFXKey, value);
    }

    public override int CreationOrder => CreationOrders.Foundation;

    public void PlaySoundFX(SoundFXID id) => Play(id, SoundVolume, 1, loops: false);

    /// <summary>The volume counts twice over, and the effects slider not at all.</summary>
    public void PlaySoundFX(SoundFXID id, float volume) => Play(id, volume, volume, loops: false);

    /// <summary>The caller keeps the voice for <see cref="StopSoundFXLoop"/>. Null when nothing plays.</summary>
    public Voice? PlaySoundFXLoop(SoundFXID id, float? volume = null) => Play(id, volume ?? SoundVolume, 1, loops: true);

    public void StopSoundFXLoop(Voice? source)
    {
        if (source is null)
            return;

        source.Stop();
        (source.Clip, source.Loops) = (null, false);
    }

    public void SetSoundVolume(float volume)
    {
        SoundVolume = Scalar.Clamp01(volume);
        foreach (var source in audioSources)
            source.Volume = SoundVolume;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < SoundSourceAmount; i++)
            AddSource();
        SetSourceDefaultSettings(MusicFXSource, SoundType.SOUND_MUSIC);
        SoundResource.Init();
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        audioSources.ForEach(mixer.Remove);
        mixer.Remove(MusicFXSource);
        base.OnDestroy();
    }

    private static bool ReadSwitch(string key)
    {
        if (!Preferences.Current.HasKey(key))
            Preferences.Current.SetBool(key, true);
        return Preferences.Current.GetBool(key);
    }

    private Voice? Play(SoundFXID id, float volume, float scale, bool loops)
    {
        if (!IsSoundFXEnable || SoundResource.GetSoundFXAudioClip(id) is not { } clip)
            return null;

        var source = audioSources.Find(static voice => !voice.IsPlaying) ?? AddSource();
        (source.Clip, source.Volume, source.Loops) = (clip, volume, loops);
        source.Play(scale);
        return source;
    }

    private Voice AddSource()
    {
        audioSources.Add(mixer.AddVoice());
        SetSourceDefaultSettings(audioSources[^1], SoundType.SOUND_FX);
        return audioSources[^1];
    }

    /// <summary>Stopped and without a clip; music loops and effects play once, each at the volume of its slider.</summary>
    private void SetSourceDefaultSettings(Voice source, SoundType type)
    {
        source.Stop();
        (source.Clip, source.Loops) = (null, type == SoundType.SOUND_MUSIC);
        source.Volume = type == SoundType.SOUND_MUSIC ? MusicVolume : SoundVolume;
    }
}
