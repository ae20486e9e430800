namespace Brenvik.Game.World.Portals;

/// <summary>On the main camera: just before it draws, puts the view through each visible portal on that portal's screen.</summary>
public sealed class PortalRenderer : Component
{
    public int MaxRecursionDepth { get; set; } = 5;

    public RenderTexturePool RenderTexturePool { get; } = new() { MaxTextureAllocations = 100 };

    public Camera BaseCamera => field ??= Node.Require<Camera>();

    /// <summary>Draws only on request.</summary>
    public Camera PortalCamera { get; } = new() { Enabled = false, Far = Portal.ViewRange, Mask = LayerMask.Of(Layers.Room, Layers.Terrain, Layers.Item) };

    /// <summary>The light on the far side of a portal, where it is not that of the player's side.</summary>
    public Func<Portal, Lighting?>? LightingBeyond { get; set; }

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

        if (!isAnyVisible)
            return;

        // As fine as the world around it, so that crossing changes nothing.
        var size = camera.PixelSize * GraphicsQuality.Current.RenderScale;
        RenderTexturePool.SetResolution(Math.Max(1, Scalar.RoundToInt(size.X)), Math.Max(1, Scalar.RoundToInt(size.Y)));
        (PortalCamera.FieldOfView, PortalCamera.Near) = (camera.FieldOfView, camera.Near);
        new VisibilityTree(this).Render();
    }

    private void ReleaseTextures(Camera camera) => RenderTexturePool.ReleaseAllRenderTextures();
}
