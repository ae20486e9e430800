namespace Brenvik.Game.Economy;

/// <summary>The run of daily gifts.</summary>
public sealed class PopupDaily : PopupBase
{
    public required IReadOnlyList<PopupDaily_Day> Days { get; init; }

    /// <summary>
    /// The one that is open already, if the player asked for it while the session was still offering it. The session may have
    /// started a new run or chosen another table since it opened, so it shows its days again.
    /// </summary>
    public static PopupDaily Create()
    {
        if (PopupManager.Instance.ActivePopups.OfType<PopupDaily>().FirstOrDefault(static popup => !popup.IsClosing) is not { } open)
            return PopupManager.Open<PopupDaily>();

        open.InitDays();
        return open;
    }

    public void UpdateDays()
    {
        foreach (var day in Days)
            day.UpdateDay();
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Asked for before the session has resolved the table, the window would open with no days.
        if (GameManager.Data.DailyData.Config is null)
            GameManager.Instance.ResolveDailyConfig();
        InitDays();
    }

    private void InitDays()
    {
        foreach (var day in Days)
            day.Init(UpdateDays);
    }
}
