/*
 * Changes the charge, fuel and health in the game record and keeps the capacities that bound them
 * up to date. Battery charge is raised or set through Charge, which also re-arms the empty-battery
 * report that DecreaseBattery makes. SetResource and ChangeResource route a resource type to the
 * matching fuel or battery method. MaxBattery and MaxFuel are worked out separately, so they must
 * be computed before a method here that limits by them is called.
 */
namespace Brenvik.Game.State;

// Battery, fuel and health.
public sealed partial class GameModel
{
    private const int LowHealthNoticeMilliseconds = 5000;

    /// <summary>Set once the empty battery has been reported, so that it is reported once per emptying.</summary>
    public bool IsOutOfBattery { get; set; }

    public float BatteryCount => GameData.BatteryCount.Value;

    public int HealthCount => (int)GameData.HealthCount.Value;

    public bool IsFullFuel => GameData.Fuel.Value >= GameData.MaxFuel;

    public float FuelBottleAmount => GameData.FuelBottleAmount.Value;

    public float FuelTankAmount => GameData.FuelTankAmount.Value;

    public float DieselTankAmount => GameData.DieselTankAmount.Value;

    public int IdxPriceFuelTank => GameData.IdPriceFuelTank;

    public int IdxPriceDieselTank => GameData.IdPriceDieselTank;

    public int WatchAdsCount => GameData.WatchAdsCount;

    /// <summary>
    /// Without a GameManager the comparison with true gives false, so fuel then changes as usual.
    /// ChangeResource asks this; SetFuel, ChangeFuel and UseFuelItem do not.
    /// </summary>
    private static bool HasInfiniteFuel =>
        GameManager.Current?.PlayerTerravoxController.CheckHaveEffectByName(FuelEffectConfig.InfiniteFuel) == true;

    public void SetBattery(int value) => Charge(value);

    public void FillBattery() => SetBattery((int)BatteryCurLevel().Value);

    /// <summary>
    /// With 95 in a battery of 100, adding 10 gives 100. The limit is the stored MaxBattery, not
    /// the current level's value, so it has to be refreshed when the level changes.
    /// </summary>
    public void IncreaseBattery(float value) => Charge(MathF.Min(BatteryCount + value, GameData.MaxBattery));

    public void DecreaseBattery(float value)
    {
        // The comparison is strict: taking 5 from a charge of 5 empties the battery without a
        // report, and the next drain makes it.
        if (value > BatteryCount && !IsOutOfBattery)
        {
            IsOutOfBattery = true;
            FirebaseManager.OutOfEnergyEvent();
        }

        GameData.BatteryCount.Take(value);
    }

    public void RefreshBetteryMax()
    {
        // Before loading, the GameData property throws, so there is nothing to refresh yet.
        if (!IsLoaded)
            return;

        ComputeCapacities(GameConfig.Load());
        // The charge itself is unchanged; its observers are told because the capacity may have
        // moved.
        GameData.BatteryCount.SetChanged();
    }

    public void SetFuel(float value) => GameData.Fuel.Set(value);

    public void ChangeFuel(float value) => GameData.Fuel.Add(value);

    /// <summary>Only the amount added is limited, so that no fuel is wasted on a tank that is nearly full.</summary>
    public void UseFuelItem(float valueAdd, string fuelType, string method)
    {
        FirebaseManager.UseFuelEvent(fuelType, method, MathF.Abs(MaxDigDepth));
        ChangeFuel(Scalar.Clamp(valueAdd, 0, GameData.MaxFuel));
    }

    public void IncreaseFuelTank(float value, FuelType fuelType, string byResource)
    {
        FirebaseManager.GetFuelEvent(fuelType.ToString(), byResource, MathF.Abs(MaxDigDepth));
        // A fuel type without a stored amount gives null and adds nothing, though the event above
        // has been sent.
        GameData.GetFuelItem(fuelType)?.Add(value);
    }

    public void DecreaseFuelTank(float value, FuelType fuelType) => GameData.GetFuelItem(fuelType)?.Take(value);

    public void IncreasePriceFuelTank() => GameData.IdPriceFuelTank++;

    public void IncreasePriceDieselTank() => GameData.IdPriceDieselTank++;

    public void IncreaseWatchAdsCount() => GameData.WatchAdsCount++;

    public void ResetPriceFuelTank() => GameData.IdPriceFuelTank = 0;

    public void ResetPriceDieselTank() => GameData.IdPriceDieselTank = 0;

    public void ResetWatchAdsCount() => GameData.WatchAdsCount = GameData.RefillPriceCount = GameData.RefillAdsCount = 0;

    /// <summary>For fuel and battery only.</summary>
    public void SetResource(float value, ResourceType type)
    {
        if (type == ResourceType.Fuel)
            SetFuel(value);
        else if (type == ResourceType.Battery)
            SetBattery((int)value);
    }

    /// <summary>Adds a signed amount of fuel or battery. Infinite fuel neither drains nor fills.</summary>
    public void ChangeResource(float value, ResourceType type)
    {
        // Under infinite fuel a fuel change fails this test and matches neither battery branch, so
        // it is dropped. A battery change of 0 is dropped too.
        if (type == ResourceType.Fuel && !HasInfiniteFuel)
            ChangeFuel(value);
        else if (type == ResourceType.Battery && value > 0)
            IncreaseBattery(value);
        else if (type == ResourceType.Battery && value < 0)
            DecreaseBattery(-value);
    }

    public void SetHealth(float value)
    {
        var health = GameData.HealthCount;
        // Compared before the assignment below, which would otherwise hide whether health fell.
        if (value < health.Value)
            MainHUD.Current?.FeedBackTakeDame();
        health.Value = value;

        var config = GameConfig.Load();
        // MinHealthWarning is read as a percentage of HealthDefault. The notice depends on the new
        // value alone, so healing that stays under the limit shows it again.
        if (value / config.HealthDefault <= config.MinHealthWarning / 100)
            UIStorageResource.Current?.ShowTxtFxAsync("<color=#CC601A>Low health!", LowHealthNoticeMilliseconds).Forget();
        if (value <= 0)
            GameData.OnPlayerDead?.Invoke();
        // Comes last: the death callback already finds the new health in the record, but runs
        // before the observers.
        health.SetChanged();
    }

    private void Charge(float level)
    {
        // A level of 0 leaves the flag as it is, so setting an empty battery does not cause a
        // second report.
        if (level > 0)
            IsOutOfBattery = false;
        GameData.BatteryCount.Set(level);
    }
}
