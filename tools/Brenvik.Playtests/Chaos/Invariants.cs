using Brenvik.Game.Services.Local;

namespace Brenvik.Playtests.Chaos;

/// <summary>What must hold in every frame, whatever the player does.</summary>
public sealed class Invariants(Bot bot)
{
    // Seconds. The longest that the game takes the controls is the 3.5 s from the guard's catch to his popup.
    private const float LongestCutScene = 6;
    private const float LongestInSoil = 2;
    private const float LongestWalk = 60;

    // Metres. A find that the heap behind it squeezes against an unseen wall sinks a few centimetres into it, and is eased out slowly.
    private const float WallGive = 0.05f;

    // Finding the finds means searching the whole stage, so they are looked over only every so many frames.
    private const int FramesBetweenFindChecks = 10;

    private static readonly ResourceType[] Kinds = Enum.GetValues<ResourceType>();
    private static readonly Bounds Prison = new(new(-8, -0.5f, -3.4f), new(11.8f, 6.8f, 12.2f));
    private static readonly Bounds Shaft = new(new(-7, -200.1f, -7), new(7, 0.1f, 7));

    private readonly Dictionary<string, float> secondsAmiss = [];
    private readonly Dictionary<CollectableItem, float> findsInSoil = [];
    private float secondsSinceFindCheck;

    public static bool IsInSession => GameManager.Current is { IsInitialized: true };

    /// <summary>The first invariant that does not hold, if there is one.</summary>
    public string? FindBreach()
    {
        if (bot.Runtime is { IsSuspended: true, HasFocus: true } && !ServicePanel.IsAnyOpen)
            return "the game is suspended behind nothing";
        if (!IsInSession)
        {
            secondsAmiss.Clear();
            findsInSoil.Clear();
            secondsSinceFindCheck = 0;
            return null;
        }

        return BadAmount(GameManager.Data) ?? Astray() ?? Stuck() ?? Doubled() ?? Spilt();
    }

    private static string? BadAmount(GameData data)
    {
        if (Kinds.Select(data.GetResource).FirstOrDefault(resource => IsBad(resource!.Value)) is { } bad)
            return $"{bad.ResourceType} is {bad.Value}";
        if (data.Inventory.SellableItems.Find(stack => stack.Value <= 0) is { } stack)
            return $"the backpack holds {stack.Value} of {stack.ItemType}";
        if (data.Auctions.Find(lot => lot.Amount <= 0) is { } lot)
            return $"{lot.Amount} of {lot.ItemType} are at auction";
        if (data.RefreshUsed < 0 || data.CurrentPileDirtValue < 0 || IsBad(GameManager.Instance.PlayedTime))
            return $"{data.RefreshUsed} refreshes are left, the dirt is {data.CurrentPileDirtValue} and the time played {GameManager.Instance.PlayedTime}";
        return null;

        static bool IsBad(float amount) => !float.IsFinite(amount) || amount < 0;
    }

    /// <summary>Only rewards may queue up. Any other window that is open twice was opened from behind itself.</summary>
    private static string? Doubled() => PopupManager.Instance.Showing
        .Where(popup => popup is not (PopupLevelUp or PopupRewardClaimed or PopupNewFeatureUnlock))
        .CountBy(popup => popup.GetType())
        .Where(kind => kind.Value > 1)
        .Select(kind => $"{kind.Key.Name} is open twice")
        .FirstOrDefault();

    private static Bounds ExtentOf(BaseRoomController room) =>
        room.Node.GetAllInChildren<BoxCollider>().Aggregate(Bounds.Empty, (all, collider) => collider.Enabled ? all.Including(collider.WorldBounds) : all);

    private string? Astray()
    {
        var (feet, eyes) = (bot.Feet, bot.Eyes.Position);
        var isInside = RoomManager.Current?.CurrentRoom is { } room
            ? ExtentOf(room).Contains(feet)
            : Prison.Contains(feet) || Shaft.Contains(feet);
        if (!isInside || !float.IsFinite(eyes.Length() + bot.Eyes.Forward.Length()))
            return $"the player is outside the world, at {feet:F2}";

        // In a doorway the ground lets the player through.
        var isSolid = PhysicsWorld.Current.PartnersOf(Layers.Player).Contains(Layers.Terrain);
        return Lasting("the player is inside the soil", isSolid && TerravoxMasterRuntime.Instance.Encloses(new Bounds(eyes, eyes)), LongestInSoil);
    }

    /// <summary>A find that has come loose stays in the world and out of the soil, wherever it rolls.</summary>
    private string? Spilt()
    {
        secondsSinceFindCheck += Time.UnscaledDelta;
        if (Time.Frame % FramesBetweenFindChecks != 0)
            return null;

        var (seconds, rooms) = (secondsSinceFindCheck, bot.Rooms.Placed.Select(room => ExtentOf(room.ActualRoom).Grown(WallGive)).ToList());
        secondsSinceFindCheck = 0;
        var stillInSoil = new List<CollectableItem>();
        foreach (var find in Stage.Current.FindAll<CollectableItem>())
        {
            if (find.CurrentState != TerrainCollisionState.Collectible)
                continue;

            var at = find.Node.Position;
            if (!float.IsFinite(at.Length()) || !(Prison.Grown(WallGive).Contains(at) || Shaft.Grown(WallGive).Contains(at) || rooms.Exists(room => room.Contains(at))))
                return $"a loose {find.Node.Name} is outside the world, at {at:F2}";

            // One that is still hopping out of its hollow is moved by hand, not by the physics.
            if (find.Node.Get<RigidBody>() is { IsKinematic: false } && TerravoxMasterRuntime.Instance.Encloses(new Bounds(at, at)))
                stillInSoil.Add(find);
        }

        foreach (var find in findsInSoil.Keys.Except(stillInSoil).ToList())
            findsInSoil.Remove(find);
        foreach (var find in stillInSoil)
        {
            var buried = findsInSoil[find] = findsInSoil.GetValueOrDefault(find) + seconds;
            if (buried > LongestInSoil)
                return $"a loose {find.Node.Name} has sunk into the soil, at {find.Node.Position:F2}";
        }

        return null;
    }

    private string? Stuck()
    {
        var isUncovered = !PopupManager.Instance.HoldsInput;
        var (body, digger) = (bot.Digger.Body, bot.Digger);
        var isTaught = TaskManager.Instance.IsCompleted(TaskStepId.ReturnCell);
        return Lasting("the controls stay locked", isUncovered && !(body.IsFree && body.Enabled && digger.Enabled), LongestCutScene)
            ?? Lasting("game time stays stopped", isUncovered && Time.Scale != 1, LongestCutScene)
            ?? Lasting("the prison's clock stays stopped", isUncovered && isTaught && ClockManager.Instance.FreezeTime, LongestCutScene)
            ?? Lasting("digging stays blocked", isUncovered && PopupManager.Instance.ShouldBlockDig, LongestCutScene)
            ?? Lasting("the hands stay busy", isUncovered && digger.IsPlayingAnim, LongestCutScene)
            ?? Lasting("a dig never ends", isUncovered && digger.IsDigging && !bot.Runtime.Input.IsHeld(Key.MouseLeft) && !bot.Runtime.Input.IsHeld(Key.MouseRight), LongestCutScene)
            ?? Lasting("the guard never arrives", isUncovered && bot.Guard.StateMachine.CurrentState is not (GuardState_WaitAction or GuardState_Rest or GuardState_GiveToiletPaper), LongestWalk)
            ?? Lasting("the player stays caught", isUncovered && GameManager.Instance.IsGameOver, LongestCutScene);
    }

    /// <summary>Some states are right for a moment. Time in which the game is suspended does not count.</summary>
    private string? Lasting(string state, bool holds, float limit)
    {
        var seconds = secondsAmiss[state] = holds ? secondsAmiss.GetValueOrDefault(state) + Time.UnscaledDelta : 0;
        return seconds > limit ? state : null;
    }
}
