using System.Text.RegularExpressions;

namespace Brenvik.Playtests;

// Taking things in, and moving, at the pace of the options.
public sealed partial class Bot
{
    private const float ReadingSeconds = 2;
    private const float PersonDegreesPerSecond = 180;
    private const float SettlingSeconds = 1;

    // Degrees a frame, on each axis, at the machine's pace.
    private const float MachineTurn = 20;

    private string lastTask = "";
    private PopupBase? lastPopup;
    private double newsAt = double.NegativeInfinity;

    // Spent reading, which no step's time limit counts against it.
    private double secondsRead;

    public bool IsPersonPace => options.Pace == Pace.Person;

    /// <summary>At a person's pace, first gives a new task or popup the time that it takes to read.</summary>
    public void Heed()
    {
        while (IsPersonPace && Seconds < newsAt + ReadingSeconds)
        {
            Frame();
            secondsRead += FrameSeconds;
        }
    }

    /// <summary>At a person's pace, keeps an aim for a moment before using it.</summary>
    private void Settle(Func<Vector3> point)
    {
        for (var until = Seconds + SettlingSeconds; IsPersonPace && Seconds < until; Frame())
            TurnTowards(point());
    }

    /// <summary>One frame's turn, at most.</summary>
    private Vector2 Limited(Vector2 degrees)
    {
        if (!IsPersonPace)
            return Vector2.Clamp(degrees, new Vector2(-MachineTurn), new Vector2(MachineTurn));

        var most = PersonDegreesPerSecond * FrameSeconds;
        return degrees.Length() <= most ? degrees : degrees * (most / degrees.Length());
    }

    private void NoticeNews()
    {
        if (!IsPersonPace || GameManager.Current is null)
            return;

        var task = TaskCount().Replace(Stage.Current.Find<TutorialTaskUI>()?.TitleText.Text ?? "", "");
        var popup = PopupManager.Instance.Top;
        if (task != lastTask && task.Length > 0 || popup != lastPopup && popup is not null)
            newsAt = Seconds;
        (lastTask, lastPopup) = (task, popup);
    }

    // The count after a counted task, which changes as the task goes on.
    [GeneratedRegex(@"\u00A0\d+/\d+$")]
    private static partial Regex TaskCount();
}
