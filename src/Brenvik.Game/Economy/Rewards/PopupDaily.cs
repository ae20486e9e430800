namespace Brenvik.Game.Economy;

/// <summary>The run of daily gifts.</summary>
public sealed class PopupDaily : PopupBase
{
    public required IReadOnlyList<PopupDaily_Day> Days { get; init; }

    /// <summary>The one that is open already, if the player asked for it while the session was still offering it.</summary>
    public static PopupDaily Create() =>
        PopupManager.Instance.ActivePopups.OfType<PopupDaily>().FirstOrDefault(static popup => !popup.IsClosing) ?? PopupManager.Open<PopupDaily>();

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
        foreach (var day in Days)
            day.Init(UpdateDays);
    }
}
