namespace Brenvik.Game.World.Portals;

/// <summary>The portals that the main camera sees in one frame, and those seen through them.</summary>
public sealed class VisibilityTree(PortalRenderer renderer)
{
    private readonly List<Node> dependencies =
    [
        .. Portals.Where(portal => portal.IsVisibleFrom(renderer.BaseCamera)).Select(portal => new Node(renderer, portal, renderer.BaseCamera.Node.WorldMatrix, 1)),
    ];

    private static IReadOnlyList<Portal> Portals => PortalManager.Current?.Portals ?? [];

    public void Render() => dependencies.ForEach(static root => root.Render());

    /// <summary>The main camera counts as one.</summary>
    public int GetNodeCount() => 1 + dependencies.Sum(static root => root.GetChildrenCount() + 1);

    public override string ToString() => $"{renderer.BaseCamera.Node.Name}\n{string.Concat(dependencies)}";

    /// <summary>The view through one portal, from where its parent stands.</summary>
    public sealed class Node
    {
        private readonly PortalRenderer renderer;
        private readonly Portal portal;
        private readonly Matrix4x4 parentPose;
        private readonly Matrix4x4 viewPose;
        private readonly int depth;
        private readonly List<Node> dependencies = [];

        public Node(PortalRenderer renderer, Portal portal, Matrix4x4 viewPose, int currentDepth)
        {
            (this.renderer, this.portal, parentPose, this.viewPose, depth) = (renderer, portal, viewPose, viewPose * portal.Passage, currentDepth);
            if (depth > renderer.MaxRecursionDepth)
                return;

            // A screen beyond the camera's range is never drawn, and the rooms' own portals lie a kilometre away.
            foreach (var other in Portals.Where(other => other != Far))
            {
                var camera = PlaceCamera(this.viewPose);
                if (other.IsVisibleFrom(camera) && other.IsVisibleWithin(camera, Far))
                    dependencies.Add(new Node(renderer, other, this.viewPose, depth + 1));
            }
        }

        private Portal Far => portal.Destination!;

        /// <summary>Draws the view, children first, and puts it on the portal's screen.</summary>
        /// <returns>The texture that it took from the pool, and what the screen showed before.</returns>
        public (RenderTexturePool.Item? TemporaryPoolItem, Texture? OriginalTexture) Render()
        {
            var borrowed = dependencies.ConvertAll(static child => (child.portal, Resources: child.Render()));

            // The level past the last gets no picture, which leaves its screen the colour of the fog.
            var item = depth > renderer.MaxRecursionDepth ? null : renderer.RenderTexturePool!.GetRenderTexture();
            if (item is not null)
                Draw(item.RenderTexture);

            foreach (var (child, (childItem, childTexture)) in borrowed)
            {
                child.SetTexture(childTexture);
                if (childItem is not null)
                    renderer.RenderTexturePool!.ReleaseRenderTexture(childItem);
            }

            var original = portal.GetTexture();
            portal.SetTexture(item?.RenderTexture);
            return (item, original);
        }

        public int GetChildrenCount() => depth == renderer.MaxRecursionDepth ? 0 : dependencies.Sum(static child => child.GetChildrenCount() + 1);

        public override string ToString() =>
            $"{new string('\t', depth)}{portal.Node.Name}: p{viewPose.W}; r{Quaternion.CreateFromRotationMatrix(viewPose).EulerAngles}.\n{string.Concat(dependencies)}";

        private Camera PlaceCamera(Matrix4x4 pose)
        {
            var camera = renderer.PortalCamera;
            (camera.Node.Position, camera.Node.Rotation) = (pose.Translation, Quaternion.CreateFromRotationMatrix(pose));
            return camera;
        }

        private void Draw(RenderTexture target)
        {
            // Only the pixels that the screen covers are ever shown.
            renderer.PortalCamera.Target = target;
            var covered = PlaceCamera(parentPose).GetScreenRectFromBounds(portal.Screen);
            var camera = PlaceCamera(viewPose);
            camera.Region = covered.Min.Z <= camera.Near ? Camera.WholePicture : covered.ToRegion(margin: 0.01f);
            camera.ClipPlane = Far.GetClippingPlane();

            // Measured from the doorway, or a room's far wall would vanish as the player steps back.
            camera.Far = Portal.ViewRange + Vector3.Distance(camera.Node.Position, Far.Node.Position);

            Far.DisableScreen();
            renderer.DrawView();
            Far.EnableScreen();
            camera.Target = null;
        }
    }
}
