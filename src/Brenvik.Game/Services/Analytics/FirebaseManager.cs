namespace Brenvik.Game.Services.Analytics;

/// <summary>A component that wants to hear how the start-up of analytics ended.</summary>
public interface IFirebaseInitalEvent
{
    void OnInitSuccess();

    void OnInitFail();
}

/// <summary>
/// The game's one door to analytics and remote configuration. This file starts the services and identifies the player.
/// Events are static operations, which are dropped when no facade is on the stage.
/// </summary>
public sealed partial class FirebaseManager : Singleton<FirebaseManager>
{
    private const string IdGuidKey = "IdGuid";
    private const string DeviceIdKey = "DeviceID";

    private readonly List<Action> queuedActions = [];
    private List<IFirebaseInitalEvent> observers = [];
    private bool isStarting;

    public event Action? OnInitSuccess;

    public event Action? OnInitFail;

    /// <summary>A fresh one on every read, until <see cref="UserID"/> has stored one.</summary>
    public static string IdGuid => Preferences.Current.HasKey(IdGuidKey) ? Preferences.Current.GetString(IdGuidKey) : Identity.New().ToString();

    public static string DeviceID => Preferences.Current.GetString(DeviceIdKey, Platform.Current.Device.Id);

    public static string UserID
    {
        get
        {
            Preferences.Current.SetString(IdGuidKey, IdGuid);
            Preferences.Current.SetString(DeviceIdKey, DeviceID);
            return $"{IdGuid}_{DeviceID}";
        }
    }

    public bool IsDebug { get; set; }

    /// <summary>Whether push messages are listened for.</summary>
    public bool FirebaseMessage { get; init; }

    /// <summary>False until a start-up has ended, well or badly.</summary>
    public bool IsInitProcessFinished { get; private set; }

    /// <summary>Whether the main service takes events. The second one always does.</summary>
    public bool IsFirebaseActive { get; private set; }

    private static IAnalyticsBackend Backend => Platform.Current.Analytics;

    public bool IsInitSuccess() => IsFirebaseActive;

    public void Init()
    {
        if (!IsFirebaseActive && !isStarting)
            StartUp().Forget();
    }

    /// <summary>Runs the action now, or else once when a start-up succeeds.</summary>
    public void CheckInitAndExecute(Action action)
    {
        if (IsFirebaseActive)
        {
            action();
            return;
        }

        if (!queuedActions.Contains(action))
            queuedActions.Add(action);
        Init();
    }

    public void Reset() => Backend.ResetData();

    public void SetDebug(bool isDebug) => IsDebug = isDebug;

    public void DebugLog(string text)
    {
        if (IsDebug)
            Log.Info($"<Color=#FFA600>Firebase | {text}</Color>");
    }

    public void DebugLogError(string text)
    {
        if (IsDebug)
            Log.Error("Firebase | " + text);
    }

    public void SetUserIdCrashlytic(string id) => Backend.SetCrashUserId(id);

    public void WriteCustomLog(string text) => Backend.AddToCrashLog(text);

    public void SetCustomKey(string key, string value) => Backend.SetCrashKey(key, value);

    // These two are for trying out crash reporting.
    public void LogCaughtException() => Backend.RecordException(new InvalidOperationException("This exception should be caught"));

    public void ThrowUncaughtException() => throw new InvalidOperationException("Uncaught exception created from UI.");

    protected override void OnEnable() => observers = Stage.Current.FindAll<IFirebaseInitalEvent>();

    protected override void OnDisable() => observers = [];

    private async Task StartUp()
    {
        isStarting = true;
        IsInitProcessFinished = false;
        try
        {
            IsFirebaseActive = await Backend.CheckDependencies();
            if (IsFirebaseActive)
                await StartServices();
        }
        catch (Exception exception)
        {
            IsFirebaseActive = false;
            Log.Error(exception);
        }

        Log.Guard(IsFirebaseActive ? AnnounceSuccess : AnnounceFailure);
        isStarting = false;
        IsInitProcessFinished = true;
    }

    private async Task StartServices()
    {
        await Wait.NextFrame();
        Backend.StartCollecting(Platform.Current.Device.Id, sessionTimeout: TimeSpan.FromMinutes(30));
        Backend.SetCrashUserId(Platform.Current.Device.Id);
        await Wait.NextFrame();
        Log.Info("Firebase | Init Analytics and Crashlytic finished!");

        if (FirebaseRemoteconfig)
            InitRemoteConfig();
        if (FirebaseMessage)
        {
            Backend.PushTokenReceived += static () => Log.Info("Received a registration token.");
            Backend.PushMessageReceived += static sender => Log.Info("Received a new message from: " + sender);
        }
    }

    private void AnnounceSuccess()
    {
        observers.ForEach(static observer => observer.OnInitSuccess());
        OnInitSuccess?.Invoke();
        queuedActions.ForEach(Log.Guard);
        queuedActions.Clear();
    }

    private void AnnounceFailure()
    {
        observers.ForEach(static observer => observer.OnInitFail());
        OnInitFail?.Invoke();
    }
}
