using Brenvik.Content.Models.Tools;

namespace Brenvik.Content.Player;

/// <summary>Dynamite, lamps and the radar.</summary>
internal static class Gadgets
{
    private static readonly Model HeldRadar = new(() => GadgetModels.Radar.Shape + Arms.OnPistolGrip().Scaled(-1, 1, 1));

    private static readonly (Model Lit, Model Dark)[] RadarSegments =
    [
        .. Enumerable.Range(0, GadgetModels.RadarSegments)
            .Select(static i => (new Model(() => GadgetModels.RadarSegment(i, isLit: true)), new Model(() => GadgetModels.RadarSegment(i, isLit: false)))),
    ];

    /// <summary>It stands still in the world, since the charges lie beneath it.</summary>
    public static Node Dynamite(PlayerTerravoxController digging, LayerMask hitLayers) => new Node("Dynamite").With(new DynamiteController
    {
        Digging = digging,
        Button = digging.Buttons.Dynamite,
        DynamiteModel = new Template("Charge", Charge),
        ExplosionFxTemplate = new Template("Explosion", DigEffects.Explosion),
        PosThrow = digging.CameraRoot.AddChild(new Node("Throwing hand").At(-0.2f, -0.25f, 0.35f).Turned(yaw: -60)),
        HitLayers = hitLayers,
        PowerThrow = 0.6f,
        SpeedThrow = 0.55f,
        Distance = 12,
        ExplosionSize = 2.2f,
        ExplosionDepth = 20,
    });

    public static Node Lamps() => new Node("Lamps").With(new LampSpawnerManager { LampTemplate = new Template("Lamp", Lamp) });

    /// <summary>In the left hand.</summary>
    public static Node Radar(PlayerTerravoxController digging)
    {
        (Node On, Node Off)[] segments = [.. RadarSegments.Select(static segment => (segment.Lit.ToNode("Lit"), segment.Dark.ToNode("Dark")))];
        var model = HeldRadar.ToNode().At(-0.24f, -0.27f, 0.52f).Turned(pitch: 14, yaw: -14)
            .With(segments.SelectMany(static segment => new[] { segment.On, segment.Off })).OnLayer(Layers.Hands).Hidden();
        return new Node("Radar").With(model, new DetectorToolController
        {
            Button = digging.Buttons.Radar,
            Model = model,
            CameraRoot = digging.CameraRoot,
            Layer = digging.ItemLayerMask,
            ItemTypes = (CollectionItemType)~0,
            RangeThreshold = [0.2f, 0.4f, 0.6f, 0.8f, 1],
            Segments = segments,
        });
    }

    private static Node Charge() => GadgetModels.Dynamite.ToNode().With(new DynamiteCollider(), DigEffects.Fuse().At(GadgetModels.FuseTip));

    // On the finds' layer, where it stops neither the player nor a dig. Its box reaches 0.1 m into the ground, and is a cube:
    // the lamp tests for ground with the box's world bounds turned as the lamp is, which for a longer box set on level ground
    // would only graze the surface, so that the lamp fell at once.
    private static Node Lamp() => GadgetModels.Lamp.ToNode().With(
        new RigidBody { IsKinematic = true }.As(out var body),
        new BoxCollider { Centre = new Vector3(0.08f, 0, 0), Size = new Vector3(0.36f) }.As(out var box),
        new Node("Light").At(0.6f, 0).With(new PointLight { Color = Color.Hex(0xFFC878), Intensity = 1.1f, Range = 7 }).As(out var light),
        new LampController { Rigidbody = body, BoxCollider = box, Light = light }).OnLayer(Layers.Item);
}
