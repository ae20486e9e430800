namespace Brenvik.Game.World.Portals;

/// <summary>On the main camera: just before it draws, puts the view through each visible portal on that portal's screen.</summary>
public sealed class PortalRenderer : Component
{
    /// <summary>Told where the eye is before each view is drawn, and last of all for the main camera's own.</summary>
    public event Action<Vector3>? ViewpointChanged;

    public int MaxRecursionDepth { get; set; } = 5;

    public RenderTexturePool RenderTexturePool { get; } = new() { MaxTextureAllocations = 100 };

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

    protected override void OnDestroy() => RenderTexturePool.Clear();

    private void RenderPortals(Camera camera)
    {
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
            RenderViews(camera);
        ViewpointChanged?.Invoke(camera.Node.Position);
    }

    private void RenderViews(Camera camera)
    {
        // As fine as the world around it, so that crossing changes nothing.
        var size = camera.PixelSize * GraphicsQuality.Current.RenderScale;
        RenderTexturePool.SetResolution(Math.Max(1, Scalar.RoundToInt(size.X)), Math.Max(1, Scalar.RoundToInt(size.Y)));
        (PortalCamera.FieldOfView, PortalCamera.Near) = (camera.FieldOfView, camera.Near);
        new VisibilityTree(this).Render();
    }

    private void ReleaseTextures(Camera camera) => RenderTexturePool.ReleaseAllRenderTextures();
}
