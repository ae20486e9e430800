/*
 * Builds screens from templates on demand, keeps them by name and swaps which one is active.
 * SetScreen looks in the cache first and falls back to LoadScreen, then hides the current screen
 * before it activates the next. ClearScreen is the way back to an empty container, and GotoPlay
 * uses it so that its screen is built anew.
 */
namespace Brenvik.Game.UI;

// Whole screens that replace one another. The game itself gets by with the HUD and popups.
public sealed partial class GUIManager
{
    private readonly Dictionary<string, ScreenBase> screens = [];

    public required Widget ScreenContainer { get; init; }

    public Widget? LoadingScreen { get; init; }

    public Slider? SliderLoading { get; init; }

    public string? LastScreen { get; private set; }

    public string? CurrentScreen { get; private set; }

    public ScreenBase? LoadScreen(string screenName) =>
        Resources.Load<Template>("Prefabs/UI/Screens/Screen" + screenName)?.Instantiate(ScreenContainer).Get<ScreenBase>() is { } screen
            ? screens[screenName] = screen
            : null;

    /// <summary>Returns the new screen or, if there is none of that name, the one that it has just hidden.</summary>
    public ScreenBase? SetScreen(string screenName, Action? onScreenActive = null)
    {
        // The reference width is derived from the height at 16:9, so a height of 1080 gives 1080 *
        // 16 / 9 = 1920.
        if (ScreenContainer.Canvas is { } canvas)
            canvas.ReferenceSize = canvas.ReferenceSize with { X = canvas.ReferenceSize.Y * 16 / 9 };

        var next = screens.GetValueOrDefault(screenName) ?? LoadScreen(screenName);
        if (screenName != CurrentScreen)
        {
            var previous = screens.GetValueOrDefault((LastScreen = CurrentScreen).OrEmpty());
            previous?.OnDeactive();
            previous?.Node.Active = false;
            // An unknown name leaves here, before CurrentScreen changes and without calling
            // onScreenActive.
            if (next is null)
                return previous;

            CurrentScreen = screenName;
            next.Node.Active = true;
        }

        // Runs even if the screen was already current, so OnActive can come twice with no
        // OnDeactive between.
        next?.OnActive();
        onScreenActive?.Invoke();
        return next;
    }

    public void GotoPlay()
    {
        ClearScreen();
        SetScreen("Play");
    }

    public void GoToMain()
    {
        OnSceneLoaded();
        SetScreen("MainGame");
    }

    public async Task LoadPlay()
    {
        await Stage.Current.LoadAsync("Game");
        SetScreen("Play");
    }

    public void ClearScreen()
    {
        // Nodes and cache go together, or SetScreen would find destroyed screens by name.
        ScreenContainer.DestroyChildren();
        screens.Clear();
    }

    public void UpdateSliderLoading(float value) => SliderLoading?.Value = value;

    public void OnSceneLoaded() => LoadingScreen?.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        ClearScreen();
    }

    protected override void OnStart() => UpdateSliderLoading(0);
}
