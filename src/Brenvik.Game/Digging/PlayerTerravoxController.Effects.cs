/*
 * Keeps the list of running fuel effects and the tool bonus summed from it. An effect enters
 * either freshly used, which also grants fuel and records when it ends, or resumed from an earlier
 * session, which does neither. Both ways lead through the same steps for the list, the icon and
 * the display, and removal undoes the list entry, the saved record and the display. Time reaches
 * the effects in seconds, from play or in one lump after a pause.
 */
namespace Brenvik.Game.Digging;

// The fuel effects that are running.
public sealed partial class PlayerTerravoxController
{
    private readonly List<BaseEffect> effects = [];
    private readonly DrillEffectSave effectSave = new();
    private DigToolStats? bonus;
    /// <summary>
    /// Null except during a pause.
    /// </summary>
    private DateTime? dateTimeStartPause;

    public bool HaveEffect() => effects.Count > 0;

    public bool IsExsistEffect(FuelType fuelType) => effects.Exists(effect => effect.Type == fuelType);

    public bool CheckHaveEffectByName(string name) => GetBaseEffectWithCodeName(name) is not null;

    public BaseEffect? GetBaseEffectWithCodeName(string name) => effects.Find(effect => effect.EffectName == name);

    /// <summary>Uses a fuel item. One of the same name that is still running starts over instead.</summary>
    /// <param name="method">For analytics.</param>
    public void AddEffect(BaseEffect effect, string method)
    {
        // The end is saved as a moment in UTC, not as seconds left, so it stays valid while the
        // game is closed. An effect without a duration leaves no record.
        if (effect.Duration > 0)
            effectSave.AddEffect(effect.Type, Time.UtcNow.AddSeconds(effect.Duration));
        if (GetBaseEffectWithCodeName(effect.EffectName) is { } running)
            running.ResetDurationEffect(effect.Duration);
        else
            Append(effect);

        var isBottle = effect.Type == FuelType.FuelBottle;
        // A bottle gives its value as a share of the tank, so 0.25 of a 100 tank is 25; any other
        // fuel gives a full tank.
        GameManager.Model.UseFuelItem((isBottle ? effect.Value : 1) * GameManager.Data.MaxFuel, effect.Type.ToString(), method);
        if (isBottle)
            RemoveEffect(effect);
        else
            SwitchOn(effect.Type);
    }

    /// <summary>Resumes an effect from an earlier session, without its fuel.</summary>
    public void LoadEffect(BaseEffect effect)
    {
        // The match is by type here, not by name as when an item is used.
        if (IsExsistEffect(effect.Type))
            return;

        Append(effect);
        SwitchOn(effect.Type);
    }

    public void RemoveEffect(BaseEffect effect)
    {
        effectSave.RemoveEffect(effect.Type);
        effects.Remove(effect);
        CalculateBonus();
        ShowLook(effect.Type, false);
    }

    private static void ShowLook(FuelType type, bool isActive)
    {
        if (type == FuelType.DieselTank)
            MainHUD.Current?.ActiveEffectFuelDiasenUI(isActive);
        else if (type == FuelType.FuelTank)
            MainHUD.Current?.ActiveEffectFuelInfinityUI(isActive);
    }

    private void Append(BaseEffect effect)
    {
        effects.Add(effect);
        if (effect.Config.Icon.Value is not null)
            effect.Icon = UIEffectManager.Current?.CreateEffectIcon(effect);
    }

    private void SwitchOn(FuelType type)
    {
        if (type == FuelType.DieselTank)
            CalculateBonus();
        ShowLook(type, true);
    }

    private void CalculateBonus()
    {
        // Summed afresh from the whole list, so nothing has to be subtracted on removal; effects
        // without stats are skipped, and an empty list gives plain new stats.
        bonus = effects.Select(static effect => effect.GetEffectOutput()).OfType<DigToolStats>().Aggregate(new DigToolStats(), static (sum, next) => sum + next);
        UpdateTool(SurfaceHardness);
    }

    private void UpdateEffects(float seconds)
    {
        foreach (var effect in effects)
            effect.EffectUpdate(seconds);
    }

    /// <summary>Effects run on while the game stands still, as they do while it is closed.</summary>
    private void UpdatePauseTimeEffect(bool paused)
    {
        // A pause of 90 seconds ages each effect by 90 at once. If the clock was set back
        // meanwhile, the difference is negative and counts as zero.
        if (!paused && dateTimeStartPause is { } start)
            UpdateEffects(MathF.Max(0, (float)(Time.UtcNow - start).TotalSeconds));
        dateTimeStartPause = paused ? Time.UtcNow : null;
    }
}
