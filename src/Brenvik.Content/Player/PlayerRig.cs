/*
 * Assembles the player, and joins the controllers of movement, digging, interaction and gadgets to
 * the nodes and buttons they share. Build works in order of need: the action bar gives the
 * buttons, the camera root gives the hands and the jetpack, the body takes these, and the digging
 * controller takes the body. Parts that need a later controller, the sway and the radar, are added
 * to the hands afterwards. The record then hands the game scene the root and the few parts it must
 * reach.
 */
namespace Brenvik.Content.Player;

/// <summary>The player as put into the game scene: a body with its origin at the feet, eyes, hands and the action bar.</summary>
public sealed record PlayerRig(Node Root, PlayerTerravoxController Digging, Node Shadow, ParticleEmitter DrillSparks)
{
    private const float EyeHeight = 1.5f;

    /// <summary>
    /// What the body stands on. Layers.Item is left out, so finds and lamps do not count as ground.
    /// Layers.Player is in neither mask, so the player's own layer never answers these tests.
    /// </summary>
    private static readonly LayerMask Solids = LayerMask.Of(Layers.Default, Layers.Terrain, Layers.Room, Layers.Interactable);
    private static readonly LayerMask Usables = Solids.With(Layers.Item);

    public Camera Camera => Digging.PlayerCamera;

    public FirstPersonController Body => Digging.Body;

    public ActionButtons Buttons => Digging.Buttons;

    public static PlayerRig Build(Vector3 position, float yaw)
    {
        var actionBar = ActionBar.Build(out var buttons);
        // The Hands layer is drawn as an overlay, so what is held has to be put on that layer.
        var camera = new Camera { FieldOfView = 68, OverlayMask = LayerMask.Of(Layers.Hands) };
        var cameraRoot = new Node("Camera root").At(0, EyeHeight).With(
            new Node("Camera") { Tag = Tags.MainCamera }.With(camera, new PortalRenderer()),
            new Node("Hands").With(new Node("Right hand").Hidden().As(out var rightHand), DirtHands.Build(out var dirtHands)).As(out var hands),
            JetpackLook.Build().As(out var jetpack),
            PaperPack.Build(out var paper));
        var contactPoint = DigEffects.Impact(camera.Node, out var impact);

        var body = new FirstPersonController
        {
            Controller = new CharacterController(),
            Inputs = new FirstPersonInputs { JumpButton = buttons.Jump },
            GroundLayers = Solids,
            CameraTarget = cameraRoot,
            RobeVisual = jetpack,
        };
        // The sway needs the body, and the body needs the camera root that already contains the
        // hands, so it can only be added now. It writes the position of the whole Hands node, so
        // any offset set on that node would be lost.
        hands.Add(new HandSway(body));

        var digging = new PlayerTerravoxController
        {
            Body = body,
            Collide = new PlayerCollideController { Body = body },
            Buttons = buttons,
            ToiletPaperPlayer = paper,
            PlayerCamera = camera,
            DiggingLayerMask = Solids.Without(Layers.Interactable),
            DiggingLayerMaskTotal = Solids,
            ItemLayerMask = LayerMask.Of(Layers.Item),
            RightHand = rightHand,
            DirtHandler = dirtHands,
            Impact = impact,
        };
        // Waits for the digging controller, from which the radar takes its button, camera root and
        // item mask.
        hands.AddChild(Gadgets.Radar(digging));
        var interaction = new PlayerInteractionController { Digging = digging, MainCamera = camera, DetectableLayerMask = Usables, Buttons = buttons };

        var player = new Node("Player") { Tag = Tags.Player, Layer = Layers.Player }.At(position).Turned(yaw: yaw).With(
            body.Controller,
            body.Inputs,
            body,
            digging,
            digging.Collide,
            interaction,
            new Traveller(),
            new TouchController { MainCamera = camera, LayerMask = Usables, Player = interaction },
            cameraRoot,
            new Node("Shadow").With(new BlobShadow()).As(out var shadow));

        // The contact point, charges, lamps, sparks and landing puffs are siblings of the player
        // and not children, so they do not move along when the player walks or turns.
        var root = new Node("Player and gear").With(
            player,
            actionBar,
            EffectIcons.Build(),
            contactPoint,
            Gadgets.Dynamite(digging, Usables),
            Gadgets.Lamps(),
            DigEffects.DrillSparks(out var drillSparks),
            new Node("Landing puffs").With(new JumpFXPool { FxTemplate = new Template("Landing puff", DigEffects.LandingPuff) }));
        return new PlayerRig(root, digging, shadow, drillSparks);
    }
}
