namespace Brenvik.Game.Economy;

/// <summary>Shows off something that the player has just come by.</summary>
public sealed class PopupView3D : ShowcasePopup
{
    private bool isDrill3DView;

    public required Label TxtItemName { get; init; }

    public static PopupView3D Create(string itemName)
    {
        var popup = PopupManager.Open<PopupView3D>();
        popup.Init(itemName);
        return popup;
    }

    public void Init(string itemName) => TxtItemName.Text = "<color=\"yellow\">" + (itemName == "startpig" ? "Piggy Bank" : itemName);

    /// <summary>Has the player asked for a rating when the preview closes.</summary>
    public void SetPopupRatingTrigger() => isDrill3DView = true;

    public override void OnBackBtnClick()
    {
        if (isDrill3DView)
            PopupManager.Open<PopupRating>();
        isDrill3DView = false;
        base.OnBackBtnClick();
    }

    // Only now has it stopped counting as open, which is what holds a level-up back.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsClosing)
            LevelSystemManager.Current?.UpdateLevelExp();
    }
}
