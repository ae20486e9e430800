/*
 * Adds and spends the player's currencies and consumables. Gains of paper, dollars and tickets
 * write the balance first, start the flying icons, and then notify the observers. Spending goes
 * through Take, and only TryConsumeDollar checks the balance beforehand; callers of the other
 * methods must do so themselves if they need to know that the player can pay. Lamps also switch
 * their HUD button, and dynamite can put off its notification until its icons land.
 */
namespace Brenvik.Game.State;

// Currencies, tickets, lamps and dynamite.
public sealed partial class GameModel
{
    public float CurToiletPaper => GameData.ToiletPaper.Value;

    public float CurDollar => GameData.Dollar.Value;

    public int SkipAdsTicket => (int)GameData.SkipAdsTicket.Value;

    public int LampCount => (int)GameData.LampCount.Value;

    public int DynamiteCount => (int)GameData.DynamiteCount.Value;

    public void IncreasePaperToilet(float value, string nameItem = "", bool ignoreIncreaseDecreaseObserverChanged = false)
    {
        // Writing Value tells no observer. The notification waits for SetChanged below, which also
        // passes on the amount, the label and the ignore flag.
        GameData.ToiletPaper.Value += value;
        Log.Info($"Add {value} nameItem: {nameItem} ignoreIncreaseDecreaseObserverChanged: {ignoreIncreaseDecreaseObserverChanged}");
        // Without a HUD the icons get a null target; the balance has already been credited.
        ResEffectSystem.Current?.StartEffect(IconCount(value), MainHUD.Current?.MoneyResource, ResourceType.ToiletPaper, null);
        GameData.ToiletPaper.SetChanged(value, increase: true, "$", ignoreIncreaseDecreaseObserverChanged);
    }

    public void DecreasePaperToilet(float value) => GameData.ToiletPaper.Take(value);

    public void IncreaseDollar(float value, string nameItem = "", bool ignoreIncreaseDecreaseObserverChanged = false, string byResource = "")
    {
        // The event gets whole dollars, so 2.9 is reported as 2, while the balance receives the
        // full 2.9.
        FirebaseManager.AddDollarEvent("dollar", byResource, (int)value);
        GameData.Dollar.Value += value;
        ResEffectSystem.Current?.StartEffect(IconCount(value), MainHUD.Current?.GemResource, ResourceType.Dollar, null);
        GameData.Dollar.SetChanged(value, increase: true, "dollar", ignoreIncreaseDecreaseObserverChanged);
    }

    public void DecreaseDollar(float value, string spendFor)
    {
        FirebaseManager.SpendDollarEvent("dollar", spendFor, (int)value);
        GameData.Dollar.Take(value);
    }

    public bool TryConsumeDollar(float value, string spendFor)
    {
        // A balance equal to the price is enough. A refusal returns before DecreaseDollar, so it
        // neither sends a spending event nor changes the balance.
        if (CurDollar < value)
            return false;

        DecreaseDollar(value, spendFor);
        return true;
    }

    public void IncreaseSkipAdsTicket(int value, string byResource)
    {
        FirebaseManager.AddDollarEvent("skip ticket", byResource, value);
        GameData.SkipAdsTicket.Value += value;
        ResEffectSystem.Current?.StartEffect(IconCount(value), MainHUD.Current?.SkipTiketResource, ResourceType.SkipAdsTicket, null);
        GameData.SkipAdsTicket.SetChanged();
    }

    public void DecreaseSkipAdsTicket(int value, string spendFor)
    {
        FirebaseManager.SpendDollarEvent("skip ticket", spendFor, value);
        GameData.SkipAdsTicket.Take(value);
    }

    public void IncreaseLampCount(int value)
    {
        GameData.LampCount.Add(value);
        // Tests the resulting balance, not the amount added, so the button is not shown while
        // there are still no lamps.
        if (GameData.LampCount.Value > 0)
            MainHUD.Current?.ShowLampButton(true);
    }

    public void DecreaseLampCount(int value)
    {
        GameData.LampCount.Take(value);
        if (GameData.LampCount.Value == 0)
            MainHUD.Current?.ShowLampButton(false);
    }

    /// <param name="isEffect">The counter is to wait for flying icons, whose arrival calls <see cref="DynamiteEffectChanged"/>.</param>
    public void IncreaseDynamiteCount(int value, bool isEffect = false)
    {
        // The dynamite is owned at once even when the icons are still flying; only the observers
        // wait.
        GameData.DynamiteCount.Value += value;
        if (!isEffect)
            DynamiteEffectChanged();
    }

    public void DynamiteEffectChanged() => GameData.DynamiteCount.SetChanged();

    public void DecreaseDynamiteCount(int value) => GameData.DynamiteCount.Take(value);

    /// <summary>
    /// Saturates instead of wrapping: 300 gives 255 icons, 2.7 gives 2 and a negative amount gives
    /// 0. This limits the effect only, not the amount credited.
    /// </summary>
    private static byte IconCount(float amount) => byte.CreateSaturating(amount);
}
