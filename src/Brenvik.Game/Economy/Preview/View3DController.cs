namespace Brenvik.Game.Economy;

/// <summary>A turntable far from the world, and the camera that films it for the popups.</summary>
public sealed class View3DController : Singleton<View3DController>
{
    public required Node ModelHolder { get; init; }

    /// <summary>Draws into a texture, looking along +z at the holder.</summary>
    public required Camera Camera { get; init; }

    public Sprite Picture => field ??= new Sprite(Camera.Target!);

    /// <summary>The popups that show the picture. Without any, nothing is drawn.</summary>
    internal int Viewers
    {
        get;
        set => Camera.Enabled = (field = value) > 0;
    }

    /// <summary>Replaces the model on the turntable, from the next frame on.</summary>
    /// <param name="yaw">How the turntable starts out. The default shows a tool from the side, its tip towards the player.</param>
    public void SetupView3D(Node model, float scale, float yaw = 120) => Show(model, scale, yaw).Forget();

    /// <param name="drag">Degrees about the world's x and y axes.</param>
    public void OnDrag(Vector2 drag) => ModelHolder.Rotation = Quaternion.Normalize(Quaternion.Euler(drag.X, drag.Y, 0) * ModelHolder.Rotation);

    private async Task Show(Node model, float scale, float yaw)
    {
        model.GetInChildren<RigidBody>()?.Enabled = false;
        model.OnLayer(Layers.Preview).Active = false;
        ModelHolder.DestroyChildren();
        await Wait.NextFrame(Lifetime);

        // Another model may have been set up in the same frame.
        ModelHolder.DestroyChildren();
        ModelHolder.Rotation = Quaternion.Euler(-12, 0, 0) * Quaternion.Euler(0, yaw, 0);
        model.SetParent(ModelHolder);
        model.At(Vector3.Zero).Turned().Scaled(scale).Active = true;
        Frame(model);
    }

    /// <summary>Backs the camera off until the model fits however it is turned.</summary>
    private void Frame(Node model)
    {
        var reach = model.GetAllInChildren<MeshRenderer>()
            .SelectMany(static part => part.WorldVertices())
            .Select(point => Vector3.Distance(point, ModelHolder.Position))
            .DefaultIfEmpty(1).Max();
        Camera.Node.Position = ModelHolder.Position - Vector3.UnitZ * reach / MathF.Sin(Camera.FieldOfView / 2 * Scalar.ToRadians);
    }
}
