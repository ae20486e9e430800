namespace Brenvik.Game.Prison;

/// <summary>Sells charge for toilet paper: all that is missing, or as much as the player's whole rolls will buy.</summary>
public sealed class ChargingStationController : CellObject, IObserver
{
    private double priceToRechargeFull;
    private int roundPriceToRechargeFull;

    private static GameModel Model => GameManager.Model;

    private static float Capacity => Model.BatteryCurLevel().Value;

    public void CalculatePriceToRechargeFull()
    {
        // Multiplied before it is divided, so that an exact price does not round up to the next roll.
        var missing = Math.Max(0, (double)Capacity - Model.BatteryCount);
        priceToRechargeFull = missing * GameManager.Instance.GameConfig.ItemPrices.GetValueOrDefault(ResourceType.Battery) / Capacity;
        roundPriceToRechargeFull = (int)Math.Ceiling(priceToRechargeFull);
    }

    /// <summary>What the next use would pay.</summary>
    public int GetValueContent() => Math.Min(roundPriceToRechargeFull, (int)Model.CurToiletPaper);

    /// <summary>Keeps the price current for as long as something shows it.</summary>
    public void SetShowHoverContent(bool isActive)
    {
        foreach (var resource in (Resource[])[Model.GameData.BatteryCount, Model.GameData.ToiletPaper])
        {
            if (isActive)
                resource.AddObserver(this);
            else
                resource.RemoveObserver(this);
        }

        CalculatePriceToRechargeFull();
    }

    /// <summary>There is no latch to release: a refill is over at once.</summary>
    public static void ResetInteract() => GameManager.Instance.FirstPersonController.SetForceRotate(false);

    public void OnObjectChanged(Observable observable) => CalculatePriceToRechargeFull();

    public override void OnInteract()
    {
        if ((int)Model.BatteryCount >= (int)Capacity)
        {
            UIStorageResource.Current?.ShowTxtFxAsync("Full Battery!", 3000).Forget();
            return;
        }

        Log.Info("On Interact Charging Station");
        CalculatePriceToRechargeFull();
        var (payment, isFull) = (GetValueContent(), Model.CurToiletPaper >= roundPriceToRechargeFull);
        if (!isFull && payment == 0)
        {
            UIStorageResource.Current?.ShowTxtFxAsync("No money!", 1500).Forget();
            return;
        }

        FirebaseManager.SpendMoneyEvent(payment, $"buy_{ResourceType.Battery}", GameManager.Instance.ReportedPlayTime);
        Model.DecreasePaperToilet(payment);
        FirebaseManager.RechargeEnergyEvent("RechargingStation");
        if (isFull)
            Model.SetBattery((int)Capacity);
        else
            Model.IncreaseBattery((int)(float)(payment * (Capacity - Model.BatteryCount) / priceToRechargeFull));
    }
}
