namespace Brenvik.Game.UI;

/// <summary>The messages that float over the game: toasts, the notice, hover text, feedback and the countdown to an ad.</summary>
public sealed partial class GUIManager : Singleton<GUIManager>
{
    private const float ToastRise = 50;
    private const float ToastGap = 8;

    // Newest last. A new toast takes the place where they all begin, and older ones move up out of its way.
    private readonly List<Node> toasts = [];
    private Node? messageNoti;

    public GUIManager() => IsPersistence = true;

    /// <summary>A holder whose one child, the face that rises, holds a label.</summary>
    public required Template MessageTemplate { get; init; }

    /// <summary>Holds a label, on its root or beneath it.</summary>
    public required Template MessageNotiTemplate { get; init; }

    public required Widget MessageContainer { get; init; }

    public required Widget AdBreak { get; init; }

    public required Slider SliderTime { get; init; }

    public required Label TxtTime { get; init; }

    public required Label TxtAddMoney { get; init; }

    /// <summary>Hides itself when it has played.</summary>
    public required Widget SleepFilter { get; init; }

    public required Widget HandleHoverInteractText { get; init; }

    public required Label HoverInteractText { get; init; }

    public required Widget HandleFeedbackText { get; init; }

    public required Label FeedbackText { get; init; }

    /// <summary>Plays each time it is shown.</summary>
    public required Widget FxClick { get; init; }

    /// <summary>The colour of feedback that refuses something.</summary>
    public static Color Orange => new(1, 0.647f, 0);

    public static bool IsPointerOverObject => IsPointerOverUIObject;

    public static bool IsPointerOverUIObject => UiSystem.Current.IsPointerOverUi;

    public bool AdBreakShowing => AdBreak.Active;

    public override int CreationOrder => CreationOrders.Foundation;

    /// <summary>A toast, which rises on its own timer. It runs on unscaled time, because the shop shows them with the game stopped.</summary>
    public void SetMessage(string message, float time = 1.5f)
    {
        var toast = SpawnMessage(MessageTemplate, message);
        var face = FaceOf(toast);
        face.LocalPosition = Vector3.Zero;
        toasts.Add(toast);
        MakeRoom();
        face.TweenLocalY(ToastRise, time).After(0.15f).Unscaled().OnComplete(() =>
        {
            toasts.Remove(toast);
            toast.Despawn();
        });
    }

    /// <summary>Shows or removes the one persistent notice. A notice already shown keeps its text.</summary>
    public void ShowMessage(string? message, bool isShow)
    {
        if (message.IsNullOrEmpty())
            return;

        if (isShow)
        {
            messageNoti ??= SpawnMessage(MessageNotiTemplate, message);
            MakeRoom();
        }
        else
        {
            messageNoti.Despawn();
            messageNoti = null;
        }
    }

    public void SetMessageHover(bool isActive, string content = "")
    {
        HandleHoverInteractText.Active = isActive;
        HoverInteractText.Text = content;
    }

    /// <param name="colorFeedBack">The default is white.</param>
    public void SetFeedback(string content, Color colorFeedBack = default)
    {
        HandleFeedbackText.KillTweens();
        (FeedbackText.Text, FeedbackText.Color, FeedbackText.Alpha) = (content, colorFeedBack == default ? Color.White : colorFeedBack, 1);
        HandleFeedbackText.LocalScale = Vector3.Zero;
        HandleFeedbackText.Active = true;
        Tween.Sequence(HandleFeedbackText)
            .Then(HandleFeedbackText.TweenScale(1, 0.2f))
            .Pause(1.5f)
            .Then(FeedbackText.TweenAlpha(0, 0.4f))
            .OnComplete(() => HandleFeedbackText.Active = false);
    }

    /// <summary>Flashes a sum of money for a second.</summary>
    public async Task ShowTxtFxAsync(string? content)
    {
        (TxtAddMoney.Text, TxtAddMoney.Active) = (content.OrEmpty(), true);
        await Wait.Seconds(1, Lifetime);
        TxtAddMoney.Active = false;
    }

    /// <summary>Counts down and then calls back. During a countdown a second request is dropped.</summary>
    public void ShowAdBreak(float time, Action? onComplete)
    {
        if (AdBreakShowing)
            return;

        SliderTime.Max = time;
        ShowTimeLeft(time);
        AdBreak.Active = true;
        Tween.Value(SliderTime, time, 0, time, ShowTimeLeft).Eased(Ease.Linear).OnComplete(() =>
        {
            AdBreak.Active = false;
            onComplete?.Invoke();
        });
    }

    public void TriggerTurnOnSleepFilter() => SleepFilter.Active = true;

    public void ShowFxClickScreen(Vector2 pointScreen)
    {
        FxClick.Active = false;
        FxClick.MoveToScreen(pointScreen);
        FxClick.Active = true;
    }

    protected override void OnLateUpdate()
    {
        if (toasts.Count > 1 || (toasts.Count == 1 && messageNoti is not null))
            MakeRoom();
    }

    protected override void OnUpdate()
    {
        if (InputState.Current.WasPressed(Key.MouseLeft) && !Runtime.Current.ShouldCapturePointer)
            ShowFxClickScreen(InputState.Current.Pointer);
    }

    private void ShowTimeLeft(float seconds)
    {
        SliderTime.Value = seconds;
        TxtTime.Text = $"{seconds}";
    }

    private static Widget FaceOf(Node toast) => (Widget)toast.Children[0];

    // From the newest down, each toast moves up only as far as its face must to clear the face below it. A face rises
    // on its own timer, so a quicker one catches up with the toast above and pushes it along.
    private void MakeRoom()
    {
        var top = messageNoti is Widget notice ? notice.LocalPosition.Y + notice.Rect.Height / 2 : float.NegativeInfinity;
        for (var i = toasts.Count - 1; i >= 0; i--)
        {
            var face = FaceOf(toasts[i]);
            var (half, risen) = (face.Rect.Height / 2, face.LocalPosition.Y);
            var y = MathF.Max(toasts[i].LocalPosition.Y, top + ToastGap + half - risen);
            toasts[i].LocalPosition = toasts[i].LocalPosition with { Y = y };
            top = y + risen + half;
        }
    }

    private Node SpawnMessage(Template template, string text)
    {
        var message = template.Spawn(Vector3.Zero, MessageContainer);
        message.LocalPosition = Vector3.Zero;
        message.GetInChildren<Label>()!.Text = text;
        return message;
    }
}
