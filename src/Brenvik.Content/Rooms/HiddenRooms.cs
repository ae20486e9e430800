namespace Brenvik.Content.Rooms;

/// <summary>The rooms that lie in wait along the shaft.</summary>
public static class HiddenRooms
{
    public static Node Build(Traveller player)
    {
        var parents = new[] { RoomType.FilledRoom, RoomType.BreakableRoom }.ToDictionary(type => type, type => new Node($"{type}s"));
        return new Node("Hidden rooms").With([new RoomManager { Traveller = player, RoomTypeParents = parents }, .. parents.Values]);
    }
}
