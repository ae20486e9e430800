namespace Brenvik.Game.World.Portals;

// The screen: a box one unit deep, with a ScreenMaterial, whose front shows the view through the other portal.
public sealed partial class Portal
{
    /// <summary>Farther than this a portal shows nothing, and nothing farther than this is seen through one.</summary>
    public const float ViewRange = 10;

    private Vector3 originalScreenPosition;

    public MeshRenderer Screen => field ??= Child("Screen").Require<MeshRenderer>();

    public bool IsVisibleFrom(Camera camera) => Screen.IsVisibleFrom(camera) && Vector3.Distance(Node.Position, camera.Node.Position) <= ViewRange;

    /// <summary>Whether the camera sees this portal inside the frame of another, and beyond it.</summary>
    public bool IsVisibleWithin(Camera camera, Portal frame) => camera.BoundsOverlap(frame.Screen, Screen);

    public Texture? GetTexture() => Screen.Material.Texture;

    public void SetTexture(Texture? texture)
    {
        if (GetTexture() != texture)
            Screen.Material = Screen.Material with { Texture = texture };
    }

    /// <summary>Keeps what lies in front of this portal, as seen from behind it.</summary>
    public Plane GetClippingPlane() => new(-OutTransform.Forward, Vector3.Dot(OutTransform.Position, OutTransform.Forward));

    /// <summary>Makes the screen deep enough that the camera's near plane can never cut it open.</summary>
    public void SetupScreen(Camera camera)
    {
        var halfHeight = camera.Near * MathF.Tan(camera.FieldOfView / 2 * Scalar.ToRadians);
        var thickness = 2 * new Vector3(halfHeight * camera.Aspect, halfHeight, camera.Near).Length();
        Screen.Node.LocalPosition = originalScreenPosition - new Vector3(0, 0, thickness / 2);
        Screen.Node.LocalScale = Screen.Node.LocalScale with { Z = thickness };
    }

    public void EnableScreen() => Screen.Enabled = true;

    public void DisableScreen() => Screen.Enabled = false;
}
