namespace Brenvik.Game.World.Portals;

/// <summary>On the main camera: just before it draws, puts the view through each visible portal on that portal's screen.</summary>
public sealed class PortalRenderer : Component
{
    /// <summary>Told where the eye is before each view is drawn, and last of all for the main camera's own.</summary>
    public event Action<Vector3>? ViewpointChanged;

    public int MaxRecursionDepth { get; set; } = 5;

    /// <summary>The most textures that one frame may draw views into.</summary>
    public int MaxTextureAllocations
    {
        get;
        set
        {
            field = value;
            RenderTexturePool?.MaxTextureAllocations = value;
        }
    } = 100;

    /// <summary>Made at start.</summary>
    public RenderTexturePool? RenderTexturePool { get; private set; }

    /// <summary>The size of the main camera's picture, and so of every view, in pixels.</summary>
    public int CurrentWidth => Math.Max(1, Scalar.RoundToInt(BaseCamera.PixelSize.X * GraphicsQuality.Current.RenderScale));

    /// <inheritdoc cref="CurrentWidth"/>
    public int CurrentHeight => Math.Max(1, Scalar.RoundToInt(BaseCamera.PixelSize.Y * GraphicsQuality.Current.RenderScale));

    public Camera BaseCamera => field ??= Node.Require<Camera>();

    /// <summary>Draws only on request.</summary>
    public Camera PortalCamera { get; } = new() { Enabled = false, Far = Portal.ViewRange, Mask = LayerMask.Of(Layers.Room, Layers.Terrain, Layers.Item) };

    /// <summary>Draws the portal camera's view from where it now stands.</summary>
    internal void DrawView()
    {
        ViewpointChanged?.Invoke(PortalCamera.Node.Position);
        PortalCamera.Render();
    }

    protected override void OnCreate() => Node.AddChild(new Node("PortalCamera").With(PortalCamera));

    protected override void OnEnable()
    {
        BaseCamera.BeforeDraw += RenderPortals;
        BaseCamera.AfterDraw += ReleaseTextures;
    }

    protected override void OnDisable()
    {
        BaseCamera.BeforeDraw -= RenderPortals;
        BaseCamera.AfterDraw -= ReleaseTextures;
    }

    protected override void OnStart() => RenderTexturePool = RenderTexturePool.Create(CurrentWidth, CurrentHeight, MaxTextureAllocations);

    protected override void OnDestroy() => RenderTexturePool?.Clear();

    private void RenderPortals(Camera camera)
    {
        if (RenderTexturePool is null)
            return;

        var portals = PortalManager.Current?.Portals ?? [];
        var isAnyVisible = false;
        for (var i = 0; i < portals.Count; i++)
        {
            // A screen out of range must not keep a picture that belongs to another frame.
            portals[i].SetupScreen(camera);
            if (portals[i].IsVisibleFrom(camera))
                isAnyVisible = true;
            else
                portals[i].SetTexture(null);
        }

        if (isAnyVisible)
            RenderViews(camera, RenderTexturePool);
        ViewpointChanged?.Invoke(camera.Node.Position);
    }

    private void RenderViews(Camera camera, RenderTexturePool pool)
    {
        // As fine as the world around it, so that crossing changes nothing.
        pool.SetResolution(CurrentWidth, CurrentHeight);
        (PortalCamera.FieldOfView, PortalCamera.Near) = (camera.FieldOfView, camera.Near);
        new VisibilityTree(this).Render();
    }

    private void ReleaseTextures(Camera camera) => RenderTexturePool?.ReleaseAllRenderTextures();
}
