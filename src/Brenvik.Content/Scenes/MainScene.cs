/*
 * Declares the game scene: the preparations that go with it and the function that builds its node
 * tree. Build makes the prison block first, since the cell, the residents and the player are made
 * from it, then hangs the parts under one root node. MapManager and GameManager come last in that
 * list and take references which the earlier parts produced.
 */
using Brenvik.Content.Economy;
using Brenvik.Content.Hud;
using Brenvik.Content.Rooms;
using Brenvik.Content.Scenes.Block;

namespace Brenvik.Content.Scenes;

/// <summary>The game scene. Each feature builds its own part; this puts them together and gives the hub its references.</summary>
public static class MainScene
{
    /// <summary>
    /// Build is passed as a delegate, so reading this property makes no nodes. The preparation list
    /// is put together when the class is initialised, and the spreads enumerate each feature's
    /// sequence then.
    /// </summary>
    public static Scene Scene { get; } = new(Build)
    {
        Preparations =
        [
            Icons.Prepare,
            Soils.Prepare,
            .. BuriedWorld.Preparations,
            .. HiddenRooms.Preparations,
            .. PrisonBlock.Preparations,
            .. Residents.Preparations,
        ],
    };

    private static Node Build()
    {
        var block = PrisonBlock.Build();
        // Set before the residents are made: the guard's agent is given no grid of its own there,
        // whereas each inmate's gets that of his cell.
        NavGrid.Current = block.Walkable.ToGrid();
        block.Doorway.Add(new DoorwayTrigger());
        var cell = new CellLife(block);
        // Also adds the residents' visuals to the Sightlines on block.Root, which must already be
        // there.
        var residents = new Residents(block);
        var player = PlayerRig.Build(block.SpawnPoint.Position, block.SpawnPoint.Euler.Y);
        // The handler is bound to the Atmosphere the block has now; one assigned later would not
        // be called.
        player.Camera.Node.Require<PortalRenderer>().ViewpointChanged += block.Atmosphere.ShineFrom;

        return new Node().With(
            new Node("Tables").With(new ConfigManager()),
            new Node("Pools").With(new PoolManager()),
            new Canvas("Popups", CanvasOrders.Popups).With(new PopupManager()),
            MessageLayer.Build(),
            Showcase.Rig(),
            new Node("Levels").With(new LevelSystemManager()),
            Ground.Build().As(out var ground),
            new Node("Checkpoints").With(new SaveManager { TerravoxMaster = ground.Require<TerravoxMasterRuntime>() }.As(out var checkpoints)),
            BuriedWorld.Build(player.Body.Node),
            HiddenRooms.Build(player.Body.Node.Require<Traveller>()),
            block.Root,
            player.Root,
            HudLayout.Build(player.Buttons.Lamp, player.Buttons.Dynamite.Button, player.DrillSparks),
            cell.Root,
            Guidance.Build(block, cell, player.Body.Node),
            residents.Root,
            new Node("Map").With(new MapManager
            {
                Guard = residents.Guard,
                Inmates = residents.Inmates,
                DoorGuard = residents.OuterDoor,
                PileDirtModule = cell.Pile,
                BedController = cell.Bed,
                CellDoorController = cell.Door,
                CarpetController = cell.Carpet,
                SellTableController = cell.Table,
                BowlController = cell.Bowl,
            }),
            new Node("Session").With(new GameManager
            {
                MainCamera = player.Camera,
                PlayerTerravoxController = player.Digging,
                FirstPersonController = player.Body,
                BlobShadow = player.Shadow,
                Workbench = cell.Workbench,
                Computer = cell.Computer,
                RechargeStation = cell.RechargeStation,
                SaveManager = checkpoints,
            }));
    }
}
