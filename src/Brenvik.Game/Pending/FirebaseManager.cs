/*
 * Takes event reports and answers questions about remote settings with no work behind either: the
 * reports have empty bodies and the answers are constants, so game code can call them in any
 * order.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    public bool FirebaseRemoteconfig => false;

    public void SetUserProperties(string key, string value) { }

    public static void AddDollarEvent(string type, string source, int amount) { }

    public static void SpendDollarEvent(string type, string spend, int amount) { }

    public static void OutOfEnergyEvent() { }

    public static void UseFuelEvent(string type, string method, float maxDepth) { }

    public static void GetFuelEvent(string type, string method, float maxDepth) { }

    public static void UnlockOrderEvent(float depth, float playTime) { }
    public bool IsInitProcessFinished => true;
    /// <summary>
    /// True from the start, even before Init, so a wait on it ends at once.
    /// </summary>
    public bool IsRemoteFetchFinished => true;
    public void Init() { }
    /// <summary>
    /// The key is not looked at. Each call builds a new record with an empty string, -1, 0 and
    /// false.
    /// </summary>
    public RemoteConfigValue GetRemoteConfigValue(string key) => new();
    public static void ClearLastEvent() { }
    public static void LoadingRemoteConfigEvent() { }
    public static void LoadingRemoteconfigTimeout() { }
    public static void CheckConsentEvent() { }
    public static void LoadingSceneEvent() { }
    public static void CheckUpdateAppVersionEvent() { }
    public static void StartLoadingAdsFrameworkEvent() { }
    public static void LoadingAOAEvent() { }
    public static void MechanicDrillEvent(float t) { }
    public static void MechanicDetectorEvent(float t) { }
    public static void GetMoneyEvent(float v, string s, float t) { }
    public static void VersionUpdateEvent(string a) { }
    public static void VersionForceEvent(string a) { }
    public static void UserStatsEvent(float a, float b, float c, int d, int e, float f) { }
}

/// <summary>
/// The defaults differ by type: an unset float reads as -1 but an unset integer as 0, so a test for
/// a missing value must suit the type.
/// </summary>
public sealed record RemoteConfigValue(string StringValue = "", float FloatValue = -1, int IntegerValue = 0, bool BooleanValue = false);
