namespace Brenvik.Game.Economy;

/// <summary>One of the bars on a drill's card.</summary>
public sealed record UIStatsDetails(Label TxtName, SegmentedBar Bar)
{
    public void Show(string title, float maxProgress, float curProgress, int allot)
    {
        TxtName.Text = title;
        Bar.Show(curProgress, maxProgress, allot);
    }
}
