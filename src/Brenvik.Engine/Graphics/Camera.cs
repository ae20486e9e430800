namespace Brenvik.Engine.Graphics;

/// <summary>Looks along its node's +z. While enabled it draws every frame; otherwise only on <see cref="Render"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>Raised only when a window draws this camera of its own accord: the moment to <see cref="Render"/> others.</summary>
    public event Action<Camera>? BeforeDraw;

    /// <inheritdoc cref="BeforeDraw"/>
    public event Action<Camera>? AfterDraw;

    public static Vector4 WholePicture => new(0, 0, 1, 1);

    /// <summary>The enabled camera of the lowest order that draws to the window.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Scenery.Current.Cameras)
            {
                if (camera.Target is null && (main is null || camera.Order < main.Order))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 250;

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>Layers drawn afterwards, over everything else however near it is, whether or not they are in <see cref="Mask"/>.</summary>
    public LayerMask OverlayMask { get; set; }

    /// <summary>When absent, the overlay shares <see cref="FieldOfView"/>.</summary>
    public float? OverlayFieldOfView { get; set; }

    /// <summary>When absent, the fog's colour. It may be transparent, in a target or over an earlier camera's picture in the window.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>When absent, the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Lower draws first.</summary>
    public int Order { get; set; }

    /// <summary>When absent, <see cref="Lighting.Current"/>.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>A slanted near plane, in world space: only the side to which its normal points is drawn.</summary>
    public Plane? ClipPlane { get; set; }

    /// <summary>The part of the picture worth drawing (left, bottom, right, top, from 0 to 1). It does not change the view.</summary>
    public Vector4 Region { get; set; } = WholePicture;

    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : Runtime.Current.Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's space, ignoring any scale of its node.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    public Frustum Frustum => new(View * Projection(FieldOfView), WholePicture);

    /// <summary>From the camera's space to one in which the picture spans -1 to 1 on all three axes.</summary>
    public Matrix4x4 Projection(float fieldOfView)
    {
        var zoom = Zoom(fieldOfView);
        var depth = Far - Near;
        return new Matrix4x4(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
    }

    public bool Sees(Bounds bounds) => Frustum.Intersects(bounds);

    /// <summary>x and y run from 0 to 1 across the picture, from its bottom left; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var across = local.Z == 0 ? Vector2.Zero : local.XY * Zoom(FieldOfView) / local.Z;
        return new Vector3((across + Vector2.One) / 2, local.Z);
    }

    /// <summary>Like <see cref="WorldToViewport"/>, with x and y in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>False for a point behind the camera, whose place on screen means nothing.</summary>
    public bool TryWorldToScreen(Vector3 point, out Vector2 pixel)
    {
        var projected = WorldToScreen(point);
        pixel = projected.XY;
        return projected.Z > 0;
    }

    /// <summary>From the eye through a point of the picture; (0.5, 0.5) is its centre.</summary>
    public Ray ViewportPointToRay(Vector2 point) =>
        new(Node.Position, Node.Rotation * new Vector3((point * 2 - Vector2.One) / Zoom(FieldOfView), 1));

    public Ray ScreenPointToRay(Vector2 pixel) => ViewportPointToRay(pixel / PixelSize);

    /// <summary>Draws into the target at once, as things now stand, raising no hooks. It works only from within another camera's hook.</summary>
    public void Render() => Scenery.Current.DrawOnRequest(this);

    internal void DrawWithHooks(Action<Camera> paint)
    {
        if (BeforeDraw is { } before)
            Log.Guard(before, this);
        paint(this);
        if (AfterDraw is { } after)
            Log.Guard(after, this);
    }

    protected internal override void OnEnable() => Scenery.Current.Cameras.Add(this);

    protected internal override void OnDisable() => Scenery.Current.Cameras.Remove(this);

    private Vector2 Zoom(float fieldOfView) => new Vector2(1 / Aspect, 1) / MathF.Tan(fieldOfView / 2 * Scalar.ToRadians);
}
