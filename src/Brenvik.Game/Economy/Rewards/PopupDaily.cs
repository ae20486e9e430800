namespace Brenvik.Game.Economy;

/// <summary>The run of daily gifts.</summary>
public sealed class PopupDaily : PopupBase
{
    public required IReadOnlyList<PopupDaily_Day> Days { get; init; }

    public static PopupDaily Create() => PopupManager.Open<PopupDaily>();

    public void UpdateDays()
    {
        foreach (var day in Days)
            day.UpdateDay();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var day in Days)
            day.Init(UpdateDays);
    }
}
