/*
 * Runs the boot as one chain of awaited steps, which OnStart sets off without waiting for it.
 * Attempt catches what a step throws and WaitFor limits how long a service may take to start, so
 * after either the chain still moves on towards LoadScene. The steps set the bar by hand up to
 * 0.8, and the scene's own progress fills the rest.
 */
namespace Brenvik.Game.Session;

/// <summary>The boot: starts the outside services in order behind a loading bar, then loads the game. No service can keep it from loading.</summary>
public sealed partial class InitializationManager : Singleton<InitializationManager>
{
    public const string SceneToLoad = "MainScene";

    private const string Initializing = "Initializing...";

    // Seconds of game time.
    private const float RemoteConfigWait = 3;
    private const float ServiceWait = 5;

    public required Slider LoadingSlider { get; init; }

    public required Label LoadingText { get; init; }

    public required ForceUpdatePopup ForceUpdatePopup { get; init; }

    /// <summary>An empty message keeps the one before.</summary>
    public void UpdateLoadingUI(float progress, string message)
    {
        LoadingSlider.Value = progress;
        if (message.Length > 0)
            LoadingText.Text = message;
    }

    protected override void OnStart() => Initialization().Forget();

    /// <summary>A step that fails costs the game that one service, and no other.</summary>
    private static async Task Attempt(Func<Task> step)
    {
        try
        {
            // Called inside the try, so a step that throws before it returns a task, as the
            // non-async InitGameAnalytics can, is caught as well.
            await step();
        }
        catch (Exception exception)
        {
            Log.Error($"Initialization Failed: {exception.Message}\n{exception.StackTrace}");
        }
    }

    /// <summary>
    /// A timeout returns normally with only a warning, so a caller that needs the service must
    /// check it afterwards.
    /// </summary>
    private static async Task WaitFor(string service, Func<bool> hasStarted)
    {
        if (!await Wait.Until(hasStarted, ServiceWait))
            Log.Warning($"Going on without {service}, which did not start within {ServiceWait} s.");
    }

    private static Task InitGameAnalytics()
    {
        Platform.Current.GameAnalytics.Initialize();
        return Task.CompletedTask;
    }

    private static async Task InitFirebase()
    {
        var firebase = FirebaseManager.Instance;
        firebase.Init();
        await WaitFor("analytics", () => firebase.IsInitProcessFinished);

        // Also true at once when remote configuration is off, so that case reports as loaded; only
        // a fetch still unfinished after 3 s reports the timeout.
        if (await Wait.Until(() => !firebase.FirebaseRemoteconfig || firebase.IsFetchRemoteConfigFinish, RemoteConfigWait))
            FirebaseManager.LoadingRemoteConfigEvent();
        else
            FirebaseManager.LoadingRemoteconfigTimeout();
    }

    private async Task Initialization()
    {
        UpdateLoadingUI(0.1f, Initializing);
        await Attempt(InitGameAnalytics);
        await Attempt(InitFirebase);

        UpdateLoadingUI(0.2f, Initializing);
        await Wait.NextFrame();
        await Attempt(CheckUpdate);

        FirebaseManager.CheckConsentEvent();
        if (Platform.Current.Device.IsOnline)
            await Attempt(StartAds);

        UpdateLoadingUI(0.8f, Initializing);
        FirebaseManager.LoadingSceneEvent();
        await Attempt(LoadScene);
    }

    private async Task CheckUpdate()
    {
        FirebaseManager.CheckUpdateAppVersionEvent();
        // No limit is passed here, unlike the service waits: the bar stays at 0.2 until the popup
        // clears IsCheckingUpdate.
        if (ForceUpdatePopup.CheckingUpdateVersion())
            await Wait.Until(() => !ForceUpdatePopup.IsCheckingUpdate);
    }

    private async Task LoadScene()
    {
        // Read once, before the callback starts to move the same slider: from 0.8, a progress of
        // 0.5 gives 0.9.
        var start = LoadingSlider.Value;
        await Stage.Current.LoadAsync(SceneToLoad, progress => UpdateLoadingUI(float.Lerp(start, 1, progress), "Loading Scene..."));
        if (Platform.Current.Device.IsOnline)
            RemoveLoadingScreenAds();
    }
}
