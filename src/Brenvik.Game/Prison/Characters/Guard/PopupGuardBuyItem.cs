namespace Brenvik.Game.Prison.Characters;

/// <summary>The guard's offer: from half of the goods' worth to all of it, with the top third costing gems.</summary>
public sealed class PopupGuardBuyItem : NativeAdPopup
{
    private const float FreeShare = 0.66f;
    private const float StartShare = 0.3f;
    private const int PaperPerDollar = 5;
    private const string Paper = "<sprite name=icon_Paper>";

    private int freeValue;
    private bool isClaimed;

    public required Label TextMinValue { get; init; }

    public required Label TextMaxValue { get; init; }

    public required Label TextCurrentValue { get; init; }

    public required Slider Slider { get; init; }

    public required Button ButtonClaim { get; init; }

    /// <summary>The claim button's label.</summary>
    public required Label ValueRequire { get; init; }

    /// <summary>The paper that the player is to get.</summary>
    public int CurrentValue { get; private set; }

    /// <summary>Nothing is due while this is 0 or less.</summary>
    public int PriceDollar { get; private set; }

    protected override NativeAdType NativeAdId => NativeAdType.PopupGuardBuyItem;

    public static PopupGuardBuyItem Create() => PopupManager.Open<PopupGuardBuyItem>();

    public void Init(int maxValuePrice)
    {
        ShowNativeAd();
        var (minValue, maxValue) = (maxValuePrice / 2, maxValuePrice);
        freeValue = (int)(maxValuePrice * FreeShare);
        (TextMinValue.Text, TextMaxValue.Text) = (minValue + Paper, maxValue + Paper);
        (Slider.Max, Slider.Min) = (maxValue, minValue);

        var start = (int)(minValue + (maxValue - minValue) * StartShare);
        Slider.SetWithoutNotify(start);
        OnSliderValueChanged(start);
        ButtonClaim.Handler = OnClaim;
    }

    public void OnSliderValueChanged(float value)
    {
        Log.Info("OnSliderValueChanged: " + value);
        CurrentValue = (int)value;
        TextCurrentValue.Text = "Selling price: " + CurrentValue;
        SetValueRequire(CurrentValue);
    }

    public void SetValueRequire(int value)
    {
        PriceDollar = (value - freeValue) / PaperPerDollar;
        ValueRequire.Text = PriceDollar > 0 ? PriceDollar + " <sprite name=icon_Dollar>" : "Claim";

        // Enter never spends.
        ButtonClaim.Key = PriceDollar > 0 ? Key.None : Key.Enter;
    }

    public void OnClaim()
    {
        if (PriceDollar > 0 && !GameManager.Model.TryConsumeDollar(PriceDollar, ""))
        {
            GUIManager.Instance.SetMessage("Not enough dollar");
            return;
        }

        // Owed from now on, also to a player who quits during the ad.
        MapManager.Instance.Guard.AmountToiletPaper = CurrentValue;
        isClaimed = true;
        OnBackBtnClick();

        if (MAXManager.Current is { } ads && ads.IsInterstitialSellItem() && TaskManager.Current?.IsCompleted(TaskStepId.ReturnCell) != false)
            ads.ShowInterstitial(TriggerGiveItem, TriggerGiveItem);
        else
            TriggerGiveItem();
    }

    public void TriggerGiveItem() => MapManager.Instance.Guard.PrepareToiletPaper(CurrentValue);

    /// <summary>The guard has the goods already, so there is no way back but the claim.</summary>
    public override void OnBackBtnClick()
    {
        if (isClaimed)
            base.OnBackBtnClick();
    }
}
