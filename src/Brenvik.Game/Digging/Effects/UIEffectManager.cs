/*
 * Spawns a pooled icon for an effect under one holder, which shows only while the player's
 * controller reports an effect.
 */
namespace Brenvik.Game.Digging.Effects;

/// <summary>The row of icons of the running effects.</summary>
public sealed class UIEffectManager : Singleton<UIEffectManager>
{
    public required Widget Holder { get; init; }

    public required Template EffectIconTemplate { get; init; }

    public EffectIcon CreateEffectIcon(IEffect effect)
    {
        var icon = EffectIconTemplate.Spawn(Holder.Position, Holder).At(Vector3.Zero).Require<EffectIcon>();
        icon.Init(effect.Config);
        UpdateEffectIcons();
        return icon;
    }

    /// <summary>
    /// BaseEffect calls RemoveEffect before it dispels its icon, so the check made on that path
    /// runs after the removal.
    /// </summary>
    public void UpdateEffectIcons() => Holder.Active = GameManager.Instance.PlayerTerravoxController.HaveEffect();

    protected override void OnStart() => UpdateEffectIcons();
}
