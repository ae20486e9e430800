namespace Brenvik.Game.Digging.Gadgets;

/// <summary>A lamp in the ground. When that is dug from under it, it falls and goes back into the player's stock.</summary>
public sealed class LampController : Component
{
    private const float FallSeconds = 1;

    // Metres that the light keeps from the ground.
    private const float LightClearance = 0.1f;

    private static readonly LayerMask TerrainMask = LayerMask.Of(Layers.Terrain);

    private float delayCheckTerrainCollision = 1;
    private Vector3 lightPlace;

    // Where the lamp was last found set in the ground, and the ground as it then was: until either changes within reach of
    // the probed box, it still is.
    private (Vector3 Position, Quaternion Rotation, int Version, Bounds Reach)? lastSet;

    public required RigidBody Rigidbody { get; init; }

    /// <summary>Reaches into the surface that the lamp is set on.</summary>
    public required BoxCollider BoxCollider { get; init; }

    public required Node Light { get; init; }

    public LampData? LampData { get; private set; }

    public void OnSpawn(LampData lampData)
    {
        LampData = lampData;
        lastSet = null;
        Rigidbody.IsKinematic = true;
        Light.LocalPosition = lightPlace;

        // From a little way out, or the ray would find the very surface that the lamp stands on.
        var offset = Light.Position - Node.Position;
        var ray = new Ray(Node.Position + LightClearance * offset.Normalized, offset.Normalized);
        if (Probe.Ray(ray, offset.Length() - LightClearance, TerrainMask, out var hit))
            Light.Position = hit.Point - LightClearance * ray.Direction;
    }

    protected override void OnCreate() => lightPlace = Light.LocalPosition;

    protected override void OnUpdate()
    {
        delayCheckTerrainCollision -= Time.Delta;
        if (delayCheckTerrainCollision > 0 || !Rigidbody.IsKinematic || IsSetInGround())
            return;

        Rigidbody.IsKinematic = false;
        Tween.Call(this, FallSeconds, () => LampSpawnerManager.Instance.PickLamp(this));
    }

    private bool IsSetInGround()
    {
        var changes = GroundChanges.Current;
        if (lastSet is (var position, var rotation, var version, var reach) && position == Node.Position && rotation == Node.Rotation
            && !changes.MayHaveReached(reach, version))
        {
            lastSet = lastSet.Value with { Version = changes.Version };
            return true;
        }

        // The probed box is turned, so it keeps within its diagonal.
        var box = BoxCollider.WorldBounds;
        var isSet = Probe.TouchesBox(box.Centre, box.Size / 2, Node.Rotation, TerrainMask);
        lastSet = isSet ? (Node.Position, Node.Rotation, changes.Version, Bounds.Around(box.Centre, new Vector3(box.Size.Length()))) : null;
        return isSet;
    }
}
