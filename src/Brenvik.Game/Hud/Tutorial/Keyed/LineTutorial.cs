namespace Brenvik.Game.Hud.Tutorial;

/// <summary>A fixed way over the floor to a station, in two legs, of which the first is laid only for a player beyond the second.</summary>
public sealed class LineTutorial(LineTutorial.InteractableItemType type, LineRenderer line1, LineRenderer line2) : Component
{
    public enum InteractableItemType
    {
        Workbench,
        Computer,
    }

    protected override void OnStart()
    {
        var hub = GameManager.Instance;
        var player = hub.PlayerTerravoxController.Node.Position;
        var station = (type == InteractableItemType.Workbench ? hub.Workbench.Node : hub.Computer.Node).Position;
        (line1.Node.Active, line2.Node.Active) = (player.Z > line2.Node.Position.Z, true);

        var (line, end) = line1.Node.Active ? (line1, line2.Node.Position) : (line2, station);
        var height = line.Node.Position.Y;
        line.Points.Clear();
        line.Points.AddRange(player with { Y = height }, end with { Y = height });

        // A whole number of repeats, about one to every two metres.
        var length = (end - player).Flat.Length();
        line.TextureLength = length / MathF.Max(1, MathF.Truncate(length / 2));
    }
}
