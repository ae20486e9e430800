using Brenvik.Content.Hud;

namespace Brenvik.Content.Scenes;

/// <summary>The game scene. Each feature builds its own part; this puts them together and gives the hub its references.</summary>
public static class MainScene
{
    public static Scene Scene { get; } = new(Build)
    {
        Preparations =
        [
            Icons.Prepare,
            Soils.Prepare,
        ],
    };

    private static Node Build()
    {
        // TODO: the real player, stations, clock and checkpoint service take the place of these.
        var player = new Node("Player").At(0, 1.5f, -2).With(
            new Camera().As(out var camera), new PlayerTerravoxController().As(out var digging), new FirstPersonController().As(out var body));

        return new Node().With(
            new Node("Tables").With(new ConfigManager()),
            new Node("Pools").With(new PoolManager()),
            new Canvas("Popups", CanvasOrders.Popups).With(new PopupManager()),
            MessageLayer.Build(),
            Ground.Build(),
            player,
            HudLayout.Build(new Button(), new Button()),
            new Node("Clock").With(new ClockManager()),
            new Node("Session").With(new GameManager
            {
                MainCamera = camera,
                PlayerTerravoxController = digging,
                FirstPersonController = body,
                BlobShadow = new Node(),
                Workbench = new WorkbenchController(),
                Computer = new ComputerController(),
                SaveManager = new SaveManager(),
            }));
    }
}
