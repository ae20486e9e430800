namespace Brenvik.Content.Player;

/// <summary>The player as put into the game scene: a body with its origin at the feet, eyes, hands and the action bar.</summary>
public sealed record PlayerRig(Node Root, Camera Camera, FirstPersonController Body, PlayerTerravoxController Digging, ActionButtons Buttons, Node Shadow)
{
    private const float EyeHeight = 1.5f;

    private static readonly LayerMask Solids = LayerMask.Of(Layers.Default, Layers.Terrain, Layers.Room, Layers.Interactable);
    private static readonly LayerMask Usables = Solids.With(Layers.Item);

    public static PlayerRig Build(Vector3 position, float yaw)
    {
        var actionBar = ActionBar.Build(out var buttons);
        var camera = new Camera { FieldOfView = 68, OverlayMask = LayerMask.Of(Layers.Hands) };
        var cameraRoot = new Node("Camera root").At(0, EyeHeight).With(
            new Node("Camera") { Tag = Tags.MainCamera }.With(camera),
            PaperPack.Build(out var paper));

        var body = new FirstPersonController
        {
            Controller = new CharacterController(),
            Inputs = new FirstPersonInputs { JumpButton = buttons.Jump },
            GroundLayers = Solids,
            CameraTarget = cameraRoot,
        };
        var digging = new PlayerTerravoxController { Buttons = buttons, ToiletPaperPlayer = paper };
        var interaction = new PlayerInteractionController { Digging = digging, MainCamera = camera, DetectableLayerMask = Usables, Buttons = buttons };

        var player = new Node("Player") { Tag = Tags.Player, Layer = Layers.Player }.At(position).Turned(yaw: yaw).With(
            body.Controller,
            body.Inputs,
            body,
            digging,
            interaction,
            new PlayerCollideController { Body = body },
            new TouchController { MainCamera = camera, LayerMask = Usables, Player = interaction },
            cameraRoot,
            new Node("Shadow").With(new BlobShadow()).As(out var shadow));

        var root = new Node("Player and gear").With(
            player,
            actionBar,
            new Node("Landing puffs").With(new JumpFXPool { FxTemplate = new Template("Landing puff", DigEffects.LandingPuff) }));
        return new PlayerRig(root, camera, body, digging, buttons, shadow);
    }
}
