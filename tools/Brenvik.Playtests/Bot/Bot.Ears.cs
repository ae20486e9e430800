using Brenvik.Engine.Audio;

namespace Brenvik.Playtests;

public sealed partial class Bot
{
    /// <summary>Whether the effect, which must have a single clip, is sounding now.</summary>
    public bool Hears(SoundFXID effect) => Runtime.Get<Mixer>().Voices.Any(voice => voice.IsPlaying && voice.Clip?.Name == effect.ToString());
}
