namespace Brenvik.Content.Rooms;

/// <summary>The rooms that lie in wait along the shaft.</summary>
public static class HiddenRooms
{
    private static readonly RoomDesign[] Designs = [new Store(), new Cellar(), new Gallery(), new Vault()];

    /// <summary>Only what a room needs in the frame in which it is placed. Its scenery is made on a worker, as the player nears it.</summary>
    public static IEnumerable<Action> Preparations => [Crates.Wooden.Prepare, Crates.Strongbox.Prepare];

    public static void Register(Resources resources)
    {
        foreach (var design in Designs)
        {
            resources.AddTemplate($"Prefabs/Rooms/{design.Name}", () => Room(design));
            resources.Add($"Pictures/Rooms/{design.Name}", () => new Sprite(design.Picture));
        }
    }

    public static Node Build(Traveller player)
    {
        var parents = new[] { RoomType.FilledRoom, RoomType.BreakableRoom }.ToDictionary(type => type, type => new Node($"{type}s"));
        return new Node("Hidden rooms").With([new RoomManager { Traveller = player, RoomTypeParents = parents }, new Foresight(player.Node), .. parents.Values]);
    }

    private static Node Room(RoomDesign design)
    {
        var shell = Shell.Build(design, out var outer);
        var interior = new Node(design.Name).With(
            Doorway.Build(out var inner),
            new Node("Walls").With(design.Walls.Select(BoxCollider.Around)).OnLayer(Layers.Room),
            new Node("Light").At(design.Glow.Position).With(Doorway.Light(design.Glow.Color, intensity: 0.9f, range: 6)));
        var room = interior.Add(design.Fill(interior));

        (outer.Destination, outer.BaseRoomController) = (inner, shell);
        (inner.Destination, inner.BaseRoomController) = (outer, room);
        return new Node().With(new SpawnRoomHelper { FakeRoom = shell, ActualRoom = room }, new Furnisher(design), shell.Node, interior);
    }

    /// <summary>Starts on the next room's scenery shortly before it is due, since a good drill does not wait for it.</summary>
    private sealed class Foresight(Node player) : Component
    {
        // Metres.
        private const float Lead = 8;

        private int preparedId = -1;

        protected override void OnUpdate()
        {
            var rooms = RoomManager.Instance;
            if (rooms.NextRoomId != preparedId && -player.Position.Y >= rooms.NextRoomDepth - Lead)
                Prepare(RoomConfigAsset.Load().GetRoomConfig(preparedId = rooms.NextRoomId)?.RoomName);
        }

        private static void Prepare(string? name)
        {
            if (Array.Find(Designs, design => design.Name == name) is { } next)
                Jobs.Run(next.Prepare).Forget();
        }
    }

    /// <summary>Has a room's scenery baked off the main thread, and only then lets the ground give its doorway away.</summary>
    private sealed class Furnisher(RoomDesign design) : Component
    {
        protected override void OnStart() => Furnish(Node.Require<SpawnRoomHelper>()).Forget();

        private async Task Furnish(SpawnRoomHelper rooms)
        {
            await Jobs.Run(design.Prepare);
            if (IsDestroyed)
                return;

            rooms.ActualRoom.Node.AddChild(design.Interior.ToNode("Scenery").With(design.Furniture.Select(BoxCollider.Around)).OnLayer(Layers.Room));
            rooms.FakeRoom.Node.AddChild(design.Outside.ToNode("Scenery").OnLayer(Layers.Room));
            rooms.FakeRoom.Node.Require<Porch>().Enabled = true;
        }
    }
}
