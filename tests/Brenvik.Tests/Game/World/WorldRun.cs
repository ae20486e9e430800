/*
 * Gives world tests a running scene of ground, player, spawner, popups and shaft wall. The
 * constructor builds it through Build, and Restart restarts the run and builds it again, so saved
 * data can be followed from one session into the next. Derived tests read the current scene
 * through the properties here.
 */
using Brenvik.Content;
using Brenvik.Content.Scenes;
using Brenvik.Content.World;

namespace Brenvik.Tests.Game.World;

/// <summary>A run with the ground, the spawner and the checkpoints, and a pair of eyes for a player.</summary>
public abstract class WorldRun : IDisposable
{
    protected WorldRun() => Build();

    protected TestRun Run { get; } = new();

    /// <summary>
    /// Replaced by each Build, so a reference taken before Restart points to the old player.
    /// </summary>
    protected Node Player { get; private set; } = null!;

    protected SaveManager Saves { get; private set; } = null!;

    protected static ObjectSpawnerManager Spawner => ObjectSpawnerManager.Instance;

    protected DataFolder Data => Run.Runtime.Data;

    public void Dispose() => Run.Dispose();

    protected static void Dig(Vector3 position, float size = 1) => TerravoxMasterRuntime.Instance.Modify(position, BrushType.Sphere, ActionType.Dig, 0, 20, size);

    protected void Restart(Action? meanwhile = null, bool isRespawn = false)
    {
        Run.Restart(meanwhile);
        Build(isRespawn);
    }

    /// <summary>
    /// Steps frames by hand while it waits, because blocking on the task would stop the frames it
    /// may depend on. An operation still unfinished after 30 steps and the two extra frames fails
    /// the test before Result could block.
    /// </summary>
    protected T Await<T>(Task<T> operation)
    {
        for (var frames = 0; frames < 30 && !operation.IsCompleted; frames++)
            Run.Frames();
        Run.Frames(2);
        Assert.True(operation.IsCompleted);
        return operation.Result;
    }

    private void Build(bool isRespawn = false)
    {
        // Must come first: the tables and the ground built below are loaded from these resources.
        BrenvikGame.RegisterResources(Run.Runtime.Resources);

        // A find with a name asks the session whether it has been taken, and there is no session here.
        SpawnConfig.Load().AreaConfigs.ForEach(band => band.SpawnObjects.RemoveAll(entry => entry.ItemName == "DynamiteBox"));
        Player = new Node("Player").At(0, 1, 0).With(new Camera());
        var ground = Ground.Build();
        Saves = new SaveManager { TerravoxMaster = ground.Require<TerravoxMasterRuntime>() };
        var spawner = new ObjectSpawnerManager
        {
            Config = SpawnConfig.Load(),
            Player = Player,
            BlockSize = 4,
            DeltaY = -3,
            MinX = -3,
            MaxX = 3,
            MinZ = -3,
            MaxZ = 3,
            IsRespawn = isRespawn,
        };
        Run.Add(ground, Player, Saves, new Node().With(spawner), new Canvas("Popups", 0).With(new PopupManager()), ShaftWall.Build());
        // Lets the new scene start and the spawner load before a test looks at it.
        Run.Frames(3);
    }
}
