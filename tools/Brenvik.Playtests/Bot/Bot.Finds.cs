namespace Brenvik.Playtests;

// Picking up what has been dug free.
public sealed partial class Bot
{
    private const float PickUpReach = 2.7f;

    public ObjectSpawnerManager Spawner => ObjectSpawnerManager.Instance;

    /// <summary>The loose finds that are within reach and in plain sight.</summary>
    public IEnumerable<CollectableItem> LooseFinds =>
        Spawner.CollectableItems.Where(find => Vector3.Distance(find.Node.Position, Eyes.Position) < PickUpReach && !find.CheckRayCastFromCheckPoint(Eyes.Position));

    /// <summary>Before the launch: adds a find to the saved ground.</summary>
    public void Bury(string itemName, Vector3 position) => EditFolder(() =>
    {
        var world = SpawnDataStore.Text == "" ? new SpawnData() : SpawnData.FromJson(TextCodec.Decompress(SpawnDataStore.Text))!;
        world.SpawnedObjects = [.. world.SpawnedObjects ?? [], new SpawnedObjectData(itemName, position, Quaternion.Identity)];
        SpawnDataStore.Write(TextCodec.Compress(world.ToJson()));
    });

    /// <summary>Follows a loose find with the eyes until it, or one that lies before it, is offered.</summary>
    public CollectableItem AimAtFind(CollectableItem find)
    {
        AimAt(() => find.Node.Position);
        WaitUntil(() => Target is CollectableItem, 5, () => TurnTowards(Sweep(find.Node.Position)), $"{find} to be in the crosshair");
        return (CollectableItem)Target!;
    }

    /// <summary>Picks up the loose finds within reach until the backpack is full, and claims what they and the levels give.</summary>
    public void CollectFinds()
    {
        while (!GameManager.Model.IsInventoryFull() && LooseFinds.FirstOrDefault() is { } next)
        {
            var find = AimAtFind(next);
            Press(Key.E);
            ClaimLevelUp();
            ClaimDynamite();
            Expect(find.CurrentState != TerrainCollisionState.Collectible || Target != find, $"{find} to be taken");
        }
    }

    /// <summary>Digs straight down, picking up whatever comes loose, until the backpack is full or it is time to stop.</summary>
    public void FillBackpack(Func<bool>? orUntil = null, Key tool = Key.MouseLeft)
    {
        bool IsDone() => GameManager.Model.IsInventoryFull() || orUntil?.Invoke() == true;

        while (!IsDone())
        {
            DigUntil(() => IsDone() || LooseFinds.Any(), tool);
            CollectFinds();
        }
    }

    /// <summary>If a dynamite box has opened its popup: watches the ad for the sticks, or lets them go rather than spend a ticket.</summary>
    public void ClaimDynamite()
    {
        if (Popup<PopupReward>() is null)
            return;

        Release(Key.MouseLeft);
        Wait(0.3f);
        if (GameManager.Model.SkipAdsTicket > 0 || MAXManager.Current?.IsRewardedReady() != true)
        {
            Press(Key.Escape);
            return;
        }

        Click("CLAIM");
        WatchAd();
        WaitUntil(() => Popup<PopupReward>() is null);
    }

    /// <summary>The point nearest to the one given, on the same level, where the eyes meet the ground itself and not a find that lies on it.</summary>
    public Vector3 BareGroundNear(Vector3 point)
    {
        var seen = LayerMask.Of(Layers.Terrain, Layers.Default, Layers.Item);
        for (var ring = 0; ring <= 4; ring++)
        {
            for (var step = 0; step < Math.Max(1, ring * 6); step++)
            {
                var angle = step * MathF.Tau / Math.Max(1, ring * 6);
                var candidate = point + 0.2f * ring * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
                var line = candidate - Eyes.Position;
                if (Probe.Ray(new Ray(Eyes.Position, line), line.Length() + 0.5f, seen, out var hit, ProbeOptions.IgnoreTriggers)
                    && hit.Node.Layer == Layers.Terrain && MathF.Abs(hit.Point.Y - point.Y) < 0.25f)
                {
                    return candidate;
                }
            }
        }

        throw new PlaytestException($"Expected bare ground near {point}");
    }

    // The middle of a thin or hollow thing may be beside it.
    private Vector3 Sweep(Vector3 point) => point + 0.08f * new Vector3(MathF.Sin((float)Seconds * 9), 0, MathF.Cos((float)Seconds * 7));
}
