using Brenvik.Engine.Audio;

namespace Brenvik.Playtests;

public sealed partial class Bot
{
    /// <summary>Whether the effect, which must have a single clip, is sounding now.</summary>
    public bool Hears(SoundFXID effect) => Runtime.Get<Mixer>().Voices.Any(voice => voice.IsPlaying && voice.Clip?.Name == effect.ToString());

    /// <summary>The same for an effect with several takes, by the start of their names.</summary>
    public bool Hears(string takes) =>
        Runtime.Get<Mixer>().Voices.Any(voice => voice.IsPlaying && voice.Clip?.Name.StartsWith(takes, StringComparison.Ordinal) == true);
}
