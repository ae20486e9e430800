namespace Brenvik.Game.Core.Sound;

public static class SoundShortcuts
{
    /// <summary>Plays the effect once, if the scene has sound.</summary>
    public static void Play(this SoundFXID id) => SoundManager.Current?.PlaySoundFX(id);
}
