/*
 * Portals enter this list when enabled or linked, and PortalRenderer walks it before each
 * main-camera draw.
 */
namespace Brenvik.Game.World.Portals;

/// <summary>The portals that are enabled.</summary>
public sealed class PortalManager : SceneSingleton<PortalManager>
{
    private readonly List<Portal> portals = [];

    public IReadOnlyList<Portal> Portals => portals;

    public void Subscribe(Portal portal)
    {
        if (portal.Destination is null)
            throw new InvalidOperationException(portal.Node.Name + " has no destination. Please, set a destination for it.");
        // Enabling a portal and setting its Destination both lead here, so one may arrive twice.
        if (!portals.Contains(portal))
            portals.Add(portal);
    }

    public void Unsubscribe(Portal portal) => portals.Remove(portal);
}
