/*
 * Sells a single unit at full price, or a refill priced by the share that is missing. Every change
 * of the watched resource, the workbench or the money leads to UpdateData, which rewrites the
 * texts and decides which buttons respond. A purchase charges first and grants afterwards, so a
 * refused charge changes nothing.
 */
namespace Brenvik.Game.Economy;

/// <summary>The row that sells one lamp or charge, or what is missing of the battery or the health.</summary>
public sealed class UISideItem : UIResource
{
    private const int Full = 100;

    public required Label TxtAmount { get; init; }

    public required Button BtnPrice { get; init; }

    /// <summary>Another way to the same refill, open for as long as something is missing.</summary>
    public Button? BtnOtherOffers { get; init; }

    /// <summary>
    /// Rounded up: at a listed price of 50 and three quarters full, 12.5 becomes 13. A full
    /// resource costs 0, which the buttons and the purchase take as nothing to sell.
    /// </summary>
    public int Price => Scalar.CeilToInt(Config.ItemPrices.GetValueOrDefault(Type) * (1 - FilledShare));

    public bool IsFull => (Type == ResourceType.Battery && Model.BatteryCount == Full) || (Type == ResourceType.Health && Model.HealthCount == Full);

    private static GameModel Model => GameManager.Model;

    private static GameConfig Config => GameManager.Instance.GameConfig;

    /// <summary>
    /// Lamps and charges count as empty, so they cost the whole listed price.
    /// </summary>
    private float FilledShare => Type switch
    {
        ResourceType.Battery => Model.BatteryCount / Model.BatteryCurLevel().Value,
        ResourceType.Health => Model.HealthCount / Config.HealthDefault,
        _ => 0,
    };

    public static void ShowAdsReward(Action callback) => MAXManager.Current?.OfferRewarded(FirebaseManager.PlacementRewardAds, callback);

    public bool CanAfford() => Model.CurToiletPaper >= Price;

    public override void OnObjectChanged(Observable observable)
    {
        base.OnObjectChanged(observable);
        // The base ignores a change of money, yet that decides whether the price can be paid.
        UpdateData();
    }

    public void UpdateData()
    {
        TxtAmount.Text = Type switch
        {
            ResourceType.Lamp => $"Lamp: {Model.LampCount}",
            ResourceType.Dynamite => $"Dynamite: {Model.DynamiteCount}",
            ResourceType.Battery => $"Battery: {(int)Model.BatteryCount}/{(int)Model.BatteryCurLevel().Value}",
            _ => $"Health: {Model.HealthCount}/{Config.HealthDefault}",
        };
        BtnPrice.Label!.Text = Type switch
        {
            ResourceType.Lamp or ResourceType.Dynamite => $"Buy 1 for ${Price}",
            ResourceType.Health when Model.HealthCount >= Full => "Full",
            _ => $"${Price}",
        };
        BtnPrice.Interactable = Price >= 1 && CanAfford();
        // Depends on something being missing, not on the player's money.
        BtnOtherOffers?.Interactable = Price >= 1;
    }

    public void OnBuyItemButtonClick()
    {
        // The price must be read before the refill, which lowers it to 0.
        if (Price < 1 || !Till.TryCharge(Price, $"buy_{Type}"))
            return;

        if (Type == ResourceType.Battery)
            BatteryRefillAds.Recharge("workbench");
        else if (Type == ResourceType.Health)
            Model.SetHealth((int)Config.HealthDefault);
        else
            GameManager.Instance.AddResourceByType(Type, 1);
        SoundFXID.SOUND_FX_UI_tap.Play();
    }

    protected override void UpdateValueCustom() => UpdateData();

    protected override void OnStart()
    {
        // The base start also fills in the row, through UpdateValueCustom.
        base.OnStart();
        this.Observe(GameManager.Data.ToiletPaper);
        BtnPrice.Handler = OnBuyItemButtonClick;
    }
}
