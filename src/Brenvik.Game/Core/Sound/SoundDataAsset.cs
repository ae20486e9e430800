/*
 * Finds the clip for an effect or music id on behalf of SoundManager. Effects with several takes
 * are drawn at random or stepped through, and the step reached is remembered per id until Init
 * clears it. Both lookups return null when there is no clip, which the manager takes as a reason
 * to play nothing.
 */
using Brenvik.Engine.Audio;

namespace Brenvik.Game.Core.Sound;

/// <summary>An effect: one clip, or several takes that are drawn at random or stepped through.</summary>
public sealed record SoundFXDataItem(SoundFXID SoundFXID)
{
    public AudioClip? AudioClip { get; init; }

    public IReadOnlyList<AudioClip> AudioClips { get; init; } = [];

    /// <summary>
    /// Once there are takes, the single AudioClip is ignored.
    /// </summary>
    public bool IsMultipleSound => AudioClips.Count > 0;

    /// <summary>Quick replays step through the takes and stay on the last.</summary>
    public bool IsSequenceSound { get; init; }
}

public sealed record SoundMusicDataItem(SoundMusicID SoundMusicID, AudioClip AudioClip);

/// <summary>The clips by id. Where an id is listed twice, the later entry holds.</summary>
public sealed class SoundDataAsset
{
    private const float SequenceSeconds = 1;

    private readonly Dictionary<SoundFXID, (float LastTime, int CurrentSequenceIndex)> sequences = [];

    public IReadOnlyList<SoundFXDataItem> SoundFXItems { get; init; } = [];

    public IReadOnlyList<SoundMusicDataItem> SoundMusicItems { get; init; } = [];

    public void Init() => sequences.Clear();

    public AudioClip? GetSoundFXAudioClip(SoundFXID id)
    {
        // An effect that is not listed gives null without a log entry; only a listed one that
        // lacks a clip is reported below.
        if (SoundFXItems.LastOrDefault(entry => entry.SoundFXID == id) is not { } item)
            return null;
        if (item.IsMultipleSound)
            return item.IsSequenceSound ? NextInSequence(item) : Rng.Pick(item.AudioClips);

        if (item.AudioClip is null)
            Log.Error($"SoundFXID: {id} not found in SoundDataAsset");
        return item.AudioClip;
    }

    public AudioClip? GetSoundMusicAudioClip(SoundMusicID id)
    {
        var clip = SoundMusicItems.LastOrDefault(entry => entry.SoundMusicID == id)?.AudioClip;
        if (clip is null)
            Log.Error($"SoundMusicID: {id} not found in SoundDataAsset");
        return clip;
    }

    private AudioClip NextInSequence(SoundFXDataItem item)
    {
        // The second is counted from the previous request, not from the first, so steady replays
        // keep the sequence going. With three takes, requests half a second apart give 0, 1, 2, 2,
        // and one after a longer pause gives 0 again.
        var goesOn = sequences.TryGetValue(item.SoundFXID, out var last) && Time.Scaled - last.LastTime <= SequenceSeconds;
        var index = goesOn ? Math.Min(last.CurrentSequenceIndex + 1, item.AudioClips.Count - 1) : 0;
        sequences[item.SoundFXID] = (Time.Scaled, index);
        return item.AudioClips[index];
    }
}
