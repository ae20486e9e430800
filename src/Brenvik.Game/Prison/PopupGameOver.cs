namespace Brenvik.Game.Prison;

/// <summary>Tells why the player was caught, and then offers to keep the tunnel for gems or an ad, or to give it up.</summary>
public sealed class PopupGameOver : PopupBase
{
    private const float FadeSeconds = 0.6f;
    private const float TypingDuration = 1;
    private const float TimeWaitNotify = 1.25f;
    private const float ContentHeightWhenHasImage = 606;
    private const float ContentHeightWhenNoImage = 381;

    private int priceContinue;

    /// <summary>Everything but the notice.</summary>
    public required Widget ContentPopup { get; init; }

    /// <summary>The body, whose height follows the picture.</summary>
    public required Widget Content { get; init; }

    public required Image ReasonImage { get; init; }

    public required Label ReasonText { get; init; }

    public required Label PriceText { get; init; }

    public required Button PurchaseDollarBtn { get; init; }

    public required Label NotifyText { get; init; }

    public required Widget NotifyContainerCanvasGroup { get; init; }

    /// <summary>Null if the table has nothing to say about the reason.</summary>
    public static PopupGameOver? Create(GameOverReason reason)
    {
        Log.Info("Create PopupGameOver: " + reason);
        var config = GameOverConfig.Load();
        if (config.GetData(reason) is not { } entry)
            return null;

        var popup = PopupManager.Open<PopupGameOver>();
        popup.ShowNotify(entry.Reason);
        popup.Init(entry.Reason, entry.ReasonImage, config.PriceContinue);
        return popup;
    }

    /// <summary>Fills the shaft in and forgets how deep it went.</summary>
    public static void HandleResetProgress()
    {
        TerravoxMasterRuntime.Instance.ResetTerrain();
        var data = GameManager.Data;
        (data.TrackingIdDigShovel, data.TrackingDigDepth, data.MaxDigDepth) = (0, 0, 0);
    }

    public void OnBtnPurchaseByDollarClicked()
    {
        // The button goes by the rounded balance, which may be a little short.
        GameManager.Data.Dollar.Take(priceContinue);
        HandleContinue();
    }

    public void OnBtnPurchaseByAdsClicked() => MAXManager.Current?.ShowRewardedVideo(HandleContinue);

    public void HandleContinue() => OnCloseBtnClick();

    /// <summary>Gives up.</summary>
    public void OnClosePopup()
    {
        OnCloseBtnClick();
        HandleResetProgress();
    }

    public override void OnCloseBtnClick()
    {
        if (IsClosing)
            return;

        base.OnCloseBtnClick();
        ClockManager.Instance.FreezeTime = GameManager.Instance.IsGameOver = false;
        MapManager.Instance.ResetCell();
        MapManager.OfferTutorialReward();
    }

    private void Init(string reasonMessage, Sprite? image, int price)
    {
        PurchaseDollarBtn.Interactable = MathF.Round(GameManager.Model.CurDollar) >= price;
        (ReasonText.Text, PriceText.Text, priceContinue) = (reasonMessage, $"{price}", price);
        ClockManager.Instance.FreezeTime = true;
        (ReasonImage.Sprite, ReasonImage.Active) = (image, image is not null);
        Content.Height = image is null ? ContentHeightWhenNoImage : ContentHeightWhenHasImage;
    }

    private void ShowNotify(string reasonMessage)
    {
        var notice = NotifyContainerCanvasGroup;
        (ContentPopup.Active, notice.Alpha) = (false, 0);
        (NotifyText.Text, NotifyText.VisibleCharacters) = (reasonMessage, 0);

        // In real time: a shop opened in the very frame of the catch stops the game beneath, and the choice must still come.
        Tween.Sequence(this)
            .Unscaled()
            .Then(notice.TweenAlpha(1, FadeSeconds))
            .Then(GameManager.Instance.PlayerTerravoxController.ReturnSpawnPoint)
            .Then(Tween.Value(this, 0, NotifyText.CharacterCount, TypingDuration, typed => NotifyText.VisibleCharacters = Scalar.RoundToInt(typed)))
            .Pause(TimeWaitNotify)
            .Then(notice.TweenAlpha(0, FadeSeconds))
            .OnComplete(() =>
            {
                MapManager.Instance.CellDoorController.PlayAnimDoor(false, 0.5f);
                (notice.Active, ContentPopup.Active) = (false, true);
            });
    }
}
