namespace Brenvik.Game.Services.Ads;

/// <summary>Lets a scene hang something on the loading, showing and closing of interstitials and rewarded ads.</summary>
public sealed class MAXEvents : Component
{
    public event Action<AdFormat, AdEvent>? Noticed;

    internal void Raise(AdFormat format, AdEvent notice) => Noticed?.Invoke(format, notice);
}
