/*
 * Lays out the shop table as a grid and keeps the tabs in step with it. Refresh copies the rows,
 * gives each tab the grid line where its reward type first occurs and reloads the scroller, which
 * fills its lines through ShopGridCellView. Control then runs both ways: tapping a tab jumps the
 * list, and scrolling the list lights a tab. The justTappedTabButton flag keeps the two from
 * answering each other.
 */
namespace Brenvik.Game.Economy;

/// <summary>One scrolling list of everything for sale, with tabs that jump to each kind and follow the scrolling. The game stands still meanwhile.</summary>
public sealed class PopupShop : PopupBase
{
    private List<ShopItemData> data = [];
    /// <summary>
    /// Set by a jump to a tab and cleared by the next scroll event, which is taken to be the jump's
    /// own.
    /// </summary>
    private bool justTappedTabButton;

    public required RecyclingList Scroller { get; init; }

    public required Label Title { get; init; }

    public required IReadOnlyList<TabButtons> Tabs { get; init; }

    /// <summary>The tab that the opener wants, which is opened as soon as the list has been laid out.</summary>
    public RewardTypeEnum OpenTabWithRewardType { get; set; } = RewardTypeEnum.None;

    public void Refresh()
    {
        data = ShopConfig.Load().CopyItems();
        foreach (var tab in Tabs)
        {
            var firstRow = data.FindIndex(row => row.RewardType == tab.RewardType);
            tab.Index = firstRow < 0 ? -1 : firstRow / ShopGridCellView.CellsPerLine;
            tab.Button.Active = firstRow >= 0;
            tab.Button.Handler = () => OpenTabWithType(tab.RewardType);
        }
        UpdateTabButtonColor(Tabs.FirstOrDefault(static tab => tab.Index >= 0));
        // Rounds up so that an odd last row gets a line: 5 rows give (5 + 1) / 2 = 3 lines, and no
        // rows give 0.
        Scroller.Reload((data.Count + ShopGridCellView.CellsPerLine - 1) / ShopGridCellView.CellsPerLine);
    }

    public void OpenTabWithType(RewardTypeEnum type)
    {
        // A type without a tab, or whose tab has no rows, leaves the list and the tabs as they
        // are.
        if (Tabs.FirstOrDefault(tab => tab.RewardType == type && tab.Index >= 0) is not { } opened)
            return;

        Scroller.JumpTo(opened.Index);
        justTappedTabButton = true;
        UpdateTabButtonColor(opened);
    }

    public override void OnBackBtnClick()
    {
        base.OnBackBtnClick();
        Time.Scale = 1;
    }

    protected override void OnCreate()
    {
        Scroller.FillCell = (line, index) => line.Require<ShopGridCellView>().SetData(data, index * ShopGridCellView.CellsPerLine);
        Scroller.Scrolled += OnScrollerScrolled;
    }

    protected override void OnEnable()
    {
        MAXManager.Current?.HideBanner();
        base.OnEnable();
        SoundFXID.SOUND_FX_Open_shop.Play();
        // OnBackBtnClick sets the scale back to 1.
        Time.Scale = 0;
        Refresh();
    }

    // The banner is refused for as long as the shop counts as open.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsClosing)
            MAXManager.Current?.ShowBanner();
    }

    /// <summary>
    /// The opener's tab is applied after the tab for the scroll position, so that it wins, and is
    /// then reset to None, so that later scrolling does not jump back to it.
    /// </summary>
    private void OnScrollerScrolled()
    {
        if (justTappedTabButton)
        {
            justTappedTabButton = false;
            return;
        }

        UpdateTabBasedOnScrollPosition();
        OpenTabWithType(OpenTabWithRewardType);
        OpenTabWithRewardType = RewardTypeEnum.None;
    }

    private void UpdateTabBasedOnScrollPosition()
    {
        // The tab lit is the last one that starts at or above this line. With 10 lines at position
        // 0.5 the line is 5, so of tabs starting at 0, 4 and 8 the one at 4 is lit. If no tab
        // qualifies, MaxBy gives null and the current one stays.
        var line = (int)(Scroller.NormalizedPosition * Scroller.Count);
        UpdateTabButtonColor(Tabs.Where(tab => tab.Index >= 0 && tab.Index <= line).MaxBy(static tab => tab.Index));
    }

    private void UpdateTabButtonColor(TabButtons? current)
    {
        if (current is not null)
            (current.Button.IsOn, Title.Text) = (true, current.Title);
    }
}
