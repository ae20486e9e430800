/*
 * Builds the workbench window and switches between its tabs. OnStart creates a card for each drill
 * and fuel item, works out whether the storage tabs are locked, wires the tabs and opens the
 * first. The cards keep a reference to this popup and call RefreshItems after a change, and a
 * change in tickets arrives there through OnObjectChanged. OnClickTab applies the lock and updates
 * header and badge, while OnTongleTab swaps the content without any check.
 */
namespace Brenvik.Game.Economy;

/// <summary>The workbench: upgrades and supplies on its first tab, and drills and fuel on two that selling unlocks.</summary>
public sealed class PopupUpgrade : PopupBase, IObserver
{
    private readonly List<DrillStorageItem> drillStorageItems = [];
    private readonly List<FuelStorageItem> fuelStorageItems = [];
    private int currentTab;
    /// <summary>
    /// Worked out once in OnStart, so reaching the required sales does not unlock the tabs of a
    /// window that is already open.
    /// </summary>
    private bool isLockStorage;
    private Action? callbacks;

    public required Label HeaderPopupText { get; init; }

    /// <summary>Workbench, tools and fuel.</summary>
    public required IReadOnlyList<WorkbenchTab> Tabs { get; init; }

    public required Template DrillStorageItemTemplate { get; init; }

    public required Template FuelStorageItemTemplate { get; init; }

    public required Widget RootDrill { get; init; }

    public required Widget RootFuel { get; init; }

    // For a tutorial to point with.
    public Widget? HighlightUpgradeButton { get; init; }

    public Widget? HighlightCloseButton { get; init; }

    public void OnClickTab(int indexTab)
    {
        // A refusal leaves currentTab alone, and the rest of the method still runs. Clicking tab 2
        // while locked on tab 0 shows the message and then lights tab 0's button again.
        if (isLockStorage && indexTab != 0)
            Till.Refuse("Feature locked");
        else
            currentTab = indexTab;

        var tab = Tabs[currentTab];
        OnTongleTab(currentTab);
        (tab.Button.IsOn, HeaderPopupText.Text) = (true, tab.Header);
        tab.Notice?.Dismiss();
    }

    /// <summary>Shows one tab's content, and nothing else changes.</summary>
    public void OnTongleTab(int idxTab)
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Content.Active = index == idxTab;
    }

    // Tickets can come and go in the popups that open over this one.
    public void OnObjectChanged(Observable observable) => RefreshItems();

    /// <summary>
    /// Refreshes both kinds together, because one purchase can change several cards: the next drill
    /// comes up for sale, or the shared count of free fuel runs out. Before OnStart the lists are
    /// empty and this does nothing.
    /// </summary>
    public void RefreshItems()
    {
        drillStorageItems.ForEach(static card => card.RefreshBtn());
        fuelStorageItems.ForEach(static card => card.RefreshBtn());
    }

    /// <summary>The callbacks run once, at closing.</summary>
    public void AddCallback(Action callback, bool isAdditive) => callbacks = isAdditive ? callbacks + callback : callback;

    public void OffHighlightUpgradeButton() => HighlightUpgradeButton?.Active = false;

    public void OnHightlightCloseButton() => HighlightCloseButton?.Active = true;

    public override void OnBackBtnClick()
    {
        // Without this, a second press during closing would run the callbacks and might show an ad
        // again.
        if (IsClosing)
            return;

        GameManager.Instance.Workbench.ResetInteract();
        if (MAXManager.Current is { } ads && ads.IsInterstitialSellItem())
            ads.ShowInterstitial();
        callbacks?.Invoke();
        base.OnBackBtnClick();
        SoundFXID.SOUND_FX_Workbench_close.Play();
    }

    protected override void OnStart()
    {
        SoundFXID.SOUND_FX_Workbench_start.Play();
        BuildCards();
        // Only tickets are observed; the cards' own purchases call RefreshItems directly.
        this.Observe(GameManager.Data.SkipAdsTicket);
        isLockStorage = !GameManager.Instance.CheckSellCount(GameManager.Instance.SellCountToEnableToolAndFuel);
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Button.Handler = () => OnClickTab(index);
            tab.Lock?.Active = isLockStorage;
            tab.Notice?.Show();
        }
        // Comes after the badges are shown, since opening a tab dismisses its badge and Dismiss
        // clears the preference only for an active one.
        OnClickTab(0);
    }

    private void BuildCards()
    {
        // A drill's position in this list becomes its id, which the model stores as unlocked and
        // in use, so the table's order matters beyond display. A table without drills yields an
        // empty list and no cards.
        foreach (var (id, drill) in PremiumToolConfig.Load().DigToolDict.GetValueOrDefault(ToolType.Drill, []).Index())
        {
            drillStorageItems.Add(DrillStorageItemTemplate.Instantiate<DrillStorageItem>(RootDrill));
            drillStorageItems[^1].Setup(drill, this, id);
        }
        foreach (var fuel in FuelConfig.Load().FuelDict.Values)
        {
            fuelStorageItems.Add(FuelStorageItemTemplate.Instantiate<FuelStorageItem>(RootFuel));
            fuelStorageItems[^1].Setup(fuel, this);
        }
    }
}
