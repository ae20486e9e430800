/*
 * Sets up a small studio whose camera draws a model into a texture, and the item preview and
 * level-up dialogs that have a viewport for it. Rig makes the holder, the camera and their
 * controller; the dialogs only lay out a drag area and pass it to their component. The level-up
 * star is modelled here from a flat outline that is extruded.
 */
using static Brenvik.Content.Models.Kit.Shapes;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Economy;

/// <summary>The turntable for models, and the two popups that show it.</summary>
public static class Showcase
{
    // Further above the prison than any other camera sees.
    private const float RigHeight = 400;
    /// <summary>
    /// Used for both sides, so the picture is square. Turntable's drag area keeps the aspect for
    /// that reason, or the model would look stretched in a wide dialog.
    /// </summary>
    private const int PictureSize = 768;

    /// <summary>
    /// The paler star is smaller but thicker, 0.2 against 0.12, so that its face is not buried
    /// inside the larger one.
    /// </summary>
    private static readonly Model LevelStar = new(static () =>
        Star(0.5f, 0.12f).Painted(Colors.Action, Materials.Glossy) + Star(0.33f, 0.2f).Painted(Colors.Action.Lighter(0.4f), Materials.Glossy));

    public static void Register(Resources resources)
    {
        resources.AddPopup<PopupView3D>(Preview);
        resources.AddPopup<PopupLevelUp>(LevelUp);
    }

    /// <summary>
    /// The camera starts disabled and draws only the Preview layer, so a model put in the holder
    /// must be on that layer to appear, and within 20 units of the camera.
    /// </summary>
    public static Node Rig() => new Node("Showcase").At(0, RigHeight).With(
        new Node("Holder").As(out var holder),
        new Node("Camera").With(new Camera
        {
            Enabled = false,
            FieldOfView = 24,
            Far = 20,
            Mask = LayerMask.Of(Layers.Preview),
            Lighting = Lighting.Studio,
            Target = new RenderTexture(PictureSize, PictureSize),
        }.As(out var camera)),
        new View3DController { ModelHolder = holder, Camera = camera });

    private static Widget Preview() => Dialog("", 900, out var close,
        Turntable(540, out var viewport),
        Caption("Hold the mouse button and pull to turn it."),
        Row(Button("Got it", Tone.Confirm).OnKey(Key.Enter).As(out var confirm)))
        .As(out var frame)
        .With(new Confetti().As(out var confetti))
        .AsPopup(new PopupView3D { TxtItemName = frame.Title, Viewport = viewport, Confetti = confetti }, close, confirm);

    /// <summary>
    /// Has no close button: the player leaves through one of the two claim buttons. The star is a
    /// template, so that the component can make its own node of it.
    /// </summary>
    private static Widget LevelUp() => Dialog("Level up!", 820,
        Turntable(320, out var viewport),
        Row(Number("", 64).Tinted(Colors.Muted).As(out var oldLevel), Icon(Icons.ArrowRight), Number("", 96).Tinted(Colors.Action).As(out var newLevel)).Spaced(28).Tall(96),
        Well(Number("", 46).As(out var reward)),
        Row(Button("Claim", Tone.Confirm).OnKey(Key.Enter).As(out var claim), AdButton("Claim x2").As(out var twice)))
        .With(new Confetti().As(out var confetti))
        .AsPopup(new PopupLevelUp
        {
            Viewport = viewport,
            Confetti = confetti,
            Trophy = new Template("Star", static () => LevelStar.ToNode("Star")),
            OldLevelText = oldLevel,
            NewLevelText = newLevel,
            RewardText = reward,
            ButtonClaim = claim,
            ButtonClaimx2 = twice,
        });

    /// <summary>
    /// The rays are 1.15 times the height, 621 for a turntable of 540, so they show around the
    /// model.
    /// </summary>
    private static Widget Turntable(float size, out DragArea viewport) =>
        Row(Rays(size * 1.15f), viewport = new DragArea { Name = "Turntable", KeepsAspect = true }.Tall(size).Flexible());

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the full radius and 52 percent of it, which
    /// makes five points. A radius of 0.5 gives inner corners at 0.26.
    /// </summary>
    private static Shape Star(float radius, float depth) => Extrusion(
        [.. Enumerable.Range(0, 10).Select(corner => Corner(corner * 36 * Scalar.ToRadians, corner % 2 == 0 ? radius : radius * 0.52f))], depth, bevel: 0.035f);

    /// <summary>
    /// Angle 0 is straight up, so the first point is the top one, and the minus sign makes the
    /// corners run anticlockwise. The second corner of the large star, 36 degrees at 0.26, lands
    /// near (-0.15, 0.21).
    /// </summary>
    private static (float X, float Y) Corner(float angle, float radius) => (-MathF.Sin(angle) * radius, MathF.Cos(angle) * radius);
}
