/*
 * Projects the target to the screen each frame and shows either a marker on it or an indicator
 * near the border with an arrow towards it. Callers set TargetWorldObject, directly or through
 * PointAtOre, and UseTargetObjectOnScreen decides whether a visible target is marked at all.
 */
namespace Brenvik.Game.Hud.Tutorial;

/// <summary>Marks a thing that is on screen, or points to it from the border.</summary>
public sealed class IndicatorTargetController : Component
{
    // Pixels.
    private const float Inset = 125;

    // As shares of the screen, from its centre: the top and bottom keep a margin for the HUD.
    private static readonly Vector2 Border = new(0.5f, 0.35f);

    public required Widget Indicator { get; init; }

    public required Widget Arrow { get; init; }

    public required Widget DefaultIcon { get; init; }

    public required Widget OreIcon { get; init; }

    public required Widget OnScreenMarker { get; init; }

    public Node? TargetWorldObject { get; set; }

    public bool UseTargetObjectOnScreen { get; set; }

    /// <summary>
    /// Mirrors a point through the centre: (300, 100) about (960, 540) becomes (1620, 980).
    /// </summary>
    public static Vector2 FindSymmetricPoint(Vector2 point, Vector2 centre) => 2 * centre - point;

    public void SetDefaultIndicatorIcon(bool isDefault) => (DefaultIcon.Active, OreIcon.Active) = (isDefault, !isDefault);

    public void PointAtOre(Node? ore)
    {
        SetDefaultIndicatorIcon(false);
        (TargetWorldObject, Node.Active) = (ore, true);
    }

    protected override void OnLateUpdate()
    {
        // Without a target the widgets keep their last state; nothing here hides them.
        if (!TargetWorldObject.Exists())
            return;

        var screen = Runtime.Current.Display;
        var point = GameManager.Instance.MainCamera.WorldToScreen(TargetWorldObject.Position);
        // A point behind the camera can still project inside the screen, so the depth is tested as
        // well as the rectangle.
        var isOnScreen = point.Z >= 0 && new Rect(Vector2.Zero, screen.Size).Contains(point.XY);
        (Indicator.Active, OnScreenMarker.Active) = (!isOnScreen, isOnScreen && UseTargetObjectOnScreen);
        if (isOnScreen)
        {
            OnScreenMarker.MoveToScreen(point.XY);
            return;
        }

        // A projection from behind the camera comes out mirrored, so it is reflected through the
        // centre to point to the correct side.
        var offset = (point.Z < 0 ? FindSymmetricPoint(point.XY, screen.Centre) : point.XY) - screen.Centre;
        // A zero offset has no direction and normalizing it would give NaN, so a fixed direction
        // stands in.
        var direction = offset == Vector2.Zero ? -Vector2.UnitY : Vector2.Normalize(offset);
        // The distance to each border along the direction; the nearer one counts. At 1920 by 1080
        // the half extents are 960 and 378, so (0.6, 0.8) gives 1600 and 472.5, and the indicator
        // sits 347.5 pixels from the centre. A zero component gives infinity, which the minimum
        // discards.
        var reach = screen.Size * Border / Vector2.Abs(direction);
        Indicator.MoveToScreen(screen.Centre + direction * (MathF.Min(reach.X, reach.Y) - Inset));
        // The roll is measured from positive Y: (0, 1) gives 0 degrees and (1, 0) gives -90.
        Arrow.Turned(roll: MathF.Atan2(-direction.X, direction.Y) * Scalar.ToDegrees);
    }
}
