namespace Brenvik.Game.Services.Local;

/// <summary>
/// A screen that belongs to a service rather than to the game: a full-screen ad or the consent form. As on a phone,
/// the game is suspended behind it. It is no popup, because closing a popup would hand the controls back.
/// </summary>
public sealed class ServicePanel : Component
{
    private readonly TaskCompletionSource<bool> answer = new();
    private float openedAt;

    public static bool IsAnyOpen => Stage.Current.Find<ServicePanel>() is not null;

    /// <summary>Appears once <see cref="Seconds"/> have passed.</summary>
    public required Button Accept { get; init; }

    /// <summary>The way out for a player who says no, or will not wait.</summary>
    public Button? Decline { get; init; }

    /// <summary>Real seconds. When there are any, <see cref="Decline"/> goes as they end, so that a reward earned cannot be thrown away.</summary>
    public float Seconds { get; init; }

    /// <summary>Told the seconds that are left, every frame.</summary>
    public Action<float>? ShowCountdown { get; init; }

    /// <summary>The ad itself: a click on it is the ad's click, which neither closes it nor cuts its wait short.</summary>
    public Button? Poster { get; init; }

    private Action? onPosterClick;

    protected override bool UpdatesWhileSuspended => true;

    /// <summary>Ends when the panel is closed and the game runs again: true if it was accepted.</summary>
    /// <param name="onPosterClick">Called at each click on the <see cref="Poster"/>.</param>
    public static Task<bool> Open(string templatePath, Action? onPosterClick = null)
    {
        var panel = Resources.Require<Template>(templatePath).Instantiate<ServicePanel>();
        panel.onPosterClick = onPosterClick;
        return panel.answer.Task;
    }

    protected override void OnCreate()
    {
        Stage.Current.KeepAcrossScenes(Node);
        openedAt = Time.Real;
        Accept.Clicked += () => Close(accepted: true);
        Decline?.Clicked += () => Close(accepted: false);
        Poster?.Clicked += () => onPosterClick?.Invoke();
        Runtime.Current.Suspend();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var left = MathF.Max(Seconds - (Time.Real - openedAt), 0);
        Accept.Active = left == 0;
        Decline?.Active = left > 0 || Seconds == 0;
        ShowCountdown?.Invoke(left);
    }

    private void Close(bool accepted)
    {
        if (answer.Task.IsCompleted)
            return;

        Node.Hidden().Destroy();
        Runtime.Current.Resume();
        answer.SetResult(accepted);
    }
}
