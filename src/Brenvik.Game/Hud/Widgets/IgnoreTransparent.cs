namespace Brenvik.Game.Hud;

/// <summary>Lets clicks pass through all but the opaque pixels of its image.</summary>
public sealed class IgnoreTransparent : Component
{
    protected override void OnStart() => Node.Require<Image>().AlphaHitThreshold = 1;
}
