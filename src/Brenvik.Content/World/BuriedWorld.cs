using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.World;

/// <summary>What lies in the ground, and what lines it.</summary>
public static class BuriedWorld
{
    // Larger than a spade's reach, so that no find appears in a place that has been dug already.
    private const float CellSize = 4;

    // Keeps the topmost finds clear of the prison's floor, and the outermost ones clear of the wall.
    private const float LeastDepth = 0.65f;
    private const float Reach = 6.45f;

    public static IEnumerable<Action> Preparations => BuriedItems.Preparations.Append(ShaftWall.Segment.Prepare);

    public static void Register(Resources resources)
    {
        BuriedItems.Register(resources);
        CheckpointPopups.Register(resources);
        resources.AddPopup<PopupRespawnLoading>(Respawning);
    }

    public static Node Build(Node player)
    {
        // In a shaft no wider than the player, loose finds would be a trap.
        PhysicsWorld.Current.SetLayersCollide(Layers.Player, Layers.Item, false);

        var finds = new Node("Finds").With(new ObjectSpawnerManager
        {
            Config = SpawnConfig.Load(),
            Player = player,
            BlockSize = CellSize,
            DeltaY = -CellSize / 2 - LeastDepth,
            MinX = -Reach,
            MaxX = Reach,
            MinZ = -Reach,
            MaxZ = Reach,
        });

        return new Node("Buried world").With(
            finds,
            new ProgressiveObjectSpawnManager
            {
                Config = ProgressiveSpawnConfig.Load(),
                SpawnConfig = SpawnConfig.Load(),
                ParentForSpawned = finds,

                // The prison's floor lies on the soil, and nothing may stick up through it.
                OverlapMask = LayerMask.Of(Layers.Default),
            },

            // Right under the opening, where every shaft begins.
            BuriedItems.Build(BuriedItems.PiggyBank).At(0.2f, -1.5f, 0.15f),
            BuriedItems.Build(BuriedItems.Radar).At(-0.15f, -4.5f, 0.2f),
            ShaftWall.Build());
    }

    private static Widget Respawning() => Dialog("Fresh finds", 800, Picture(Icons.Ore), Row(Spinner(), Heading("", 36).As(out var progress)))
        .AsPopup(new PopupRespawnLoading { TextProcessing = progress });
}
