/*
 * Reports the stages of the boot, tutorial steps, digging, finds and the use of energy. Each event
 * hands Send a name and, where it has parameters, a callback that adds them; Send runs the
 * callback only when there is a current FirebaseManager, and passes the result to both services.
 * The boot events read nothing from the player, while the energy events read the loaded game
 * through Player and GameManager. Two counters on the instance grow as their events are built.
 */
namespace Brenvik.Game.Services.Analytics;

// Events of the boot, the tutorial and digging. Their names and the order of their parameters are what reports are built on.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Raised while the event is built, so a call without a current manager is not counted, but one
    /// made while the main service is unavailable is.
    /// </summary>
    public int OutOfEnergyCount { get; private set; }

    public int RechargeEnergyCount { get; private set; }

    private static GameData Player => GameManager.Instance.GameModel.GameData;

    /// <summary>
    /// A deepest point of -42 is reported as 42.
    /// </summary>
    private static float MaxDepth => MathF.Abs(Player.MaxDigDepth);

    public static void StartLoadingRemoteConfigEvent() => Send("start_loading_remoteconfig");

    public static void LoadingRemoteConfigEvent() => Send("loading_remoteconfig");

    public static void LoadingRemoteconfigTimeout() => Send("loading_remoteconfig_timeout");

    public static void CheckUpdateAppVersionEvent() => Send("check_update_app_version");

    public static void CheckConsentEvent() => Send("check_consent");

    public static void StartLoadingAdsFrameworkEvent() => Send("start_loading_ads_framework");

    public static void LoadingAOAEvent() => Send("loading_aoa");

    public static void LoadingSceneEvent() => Send("loading_scene");

    public static void VersionUpdateEvent(string action) => Send("version_update", data => data.AddParam("action", action));

    public static void VersionForceEvent(string action) => Send("version_force", data => data.AddParam("action", action));

    /// <summary>
    /// A cancelled popup sends only the action, whatever rating was passed; every other action
    /// carries the rating too.
    /// </summary>
    public static void RatingEvent(string action, int rating) => Send("rating_popup", data =>
        action == "cancel" ? data.AddParam("action", action) : data.AddParam("action", action).AddParam("rating", rating));

    /// <summary>
    /// The "f2" shapes only the texts for the second service, where an average of 59.987 becomes
    /// 59.99. The main service gets the unrounded value. Failures are reported as user_stats, not
    /// framerate.
    /// </summary>
    public static void UserStatsEvent(float avgFps, float minFps, float maxFps, int lowFpsCount, int frameDataCount, float duration) => Send(
        "framerate",
        data => data
            .AddParam("fps_avg", avgFps).AddParam("fps_min", minFps).AddParam("fps_max", maxFps)
            .AddParam("less20_count", lowFpsCount).AddParam("frame_data_count", frameDataCount).AddParam("frame_duration", duration),
        errorLabel: "user_stats",
        floatFormat: "f2");

    /// <summary>
    /// The step is itself the event name, so each step is an event of its own, while failures of
    /// all steps share the label "tutorial".
    /// </summary>
    public static void TutorialEvent(string step, float playTime) => Send(step, data => data.AddParam("play_time", playTime), errorLabel: "tutorial");

    public static void PickTutorialOreEvent(int numberOfOre)
    {
        // Only the first three ores count: 2 sends pick_2nd_ore, while 0 or 4 yields null, fails
        // the pattern and sends nothing.
        if (numberOfOre switch { 1 => "1st", 2 => "2nd", 3 => "3rd", _ => null } is { } ordinal)
            Send($"pick_{ordinal}_ore", errorLabel: "pick ore " + numberOfOre);
    }

    public static void DigShovelEvent(float depth, float playTime, int id) =>
        Send("dig_shovel", data => data.AddParam("depth", depth).AddParam("play_time", playTime).AddParam("id", id));

    public static void DigDrillEvent(float depth, float playTime, int count, int id, string drillType) => Send("dig_drill", data => data
        .AddParam("depth", depth).AddParam("play_time", playTime).AddParam("count", count).AddParam("id", id).AddParam("drill_type", drillType));

    /// <summary>
    /// Takes playTime before depth, unlike the dig events above. Both are floats, so a swapped pair
    /// compiles.
    /// </summary>
    public static void MineralEvent(string type, float playTime, float depth, int value) => SendFind("mineral", type, playTime, depth, value);

    public static void ValuablesObjectEvent(string type, float playTime, float depth, int value) => SendFind("spawned_object", type, playTime, depth, value);

    public static void MechanicDrillEvent(float playTime) => Send("mechanic_drill", data => data.AddParam("play_time", playTime));

    public static void MechanicDetectorEvent(float playTime) => Send("mechanic_detector", data => data.AddParam("play_time", playTime));

    public static void OutOfEnergyEvent() => Send("out_of_energy", data =>
    {
        // Raised before the reads that may throw, so a failed event still uses up its number: if
        // the third fails, the next one reports 4.
        var count = ++Instance.OutOfEnergyCount;
        var (carried, prices) = (Player.Inventory.SellableItems, CollectionItemConfig.Load());
        // Three items priced 10 and two priced 25 give an inventory_price of 80 and an
        // inventory_count of 5. The depth is the raw Y position and keeps its sign, while
        // max_depth is absolute.
        return AddProgress(data
            .AddParam("depth", GameManager.Instance.PlayerTerravoxController.Node.Position.Y)
            .AddParam("inventory_price", carried.Sum(item => prices.GetPrice(item.ItemType) * item.Value))
            .AddParam("inventory_count", carried.Sum(item => item.Value))
            .AddParam("out_of_energy_count", count));
    });

    public static void RechargeEnergyEvent(string rechargeMethod) => Send("recharge_energy", data =>
    {
        // The count is raised as in OutOfEnergyEvent. The current energy is what the battery holds
        // at the moment of the call, so calling before or after the refill changes what is
        // reported.
        var count = ++Instance.RechargeEnergyCount;
        return AddProgress(data
            .AddParam("max_energy", Player.MaxBattery).AddParam("current_energy", Player.BatteryCount.Value)
            .AddParam("recharge_count", count).AddParam("recharge_method", rechargeMethod));
    });

    /// <summary>
    /// The depth is sent as the caller gives it, sign included, and does not pass through MaxDepth.
    /// </summary>
    public static void UseFuelEvent(string type, string method, float maxDepth) =>
        Send("use_fuel", data => data.AddParam("type", type).AddParam("use_method", method).AddParam("max_depth", maxDepth));

    public static void GetFuelEvent(string type, string method, float maxDepth) =>
        Send("get_fuel", data => data.AddParam("type", type).AddParam("get_method", method).AddParam("max_depth", maxDepth));

    private static void SendFind(string name, string type, float playTime, float depth, int value) =>
        Send(name, data => data.AddParam("type", type).AddParam("play_time", playTime).AddParam("depth", depth).AddParam("value", value));

    /// <summary>
    /// Goes after the event's own parameters, so moving this call would change the order in both
    /// energy events.
    /// </summary>
    private static DataParameterTracking AddProgress(DataParameterTracking data) => data
        .AddParam("max_depth", MaxDepth).AddParam("shovel_level", Player.Workbench.ShovelLevel).AddParam("jetpack_level", Player.Workbench.JetpackLevel);
}
