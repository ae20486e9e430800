namespace Brenvik.Content.Scenes.Block;

/// <summary>Stops drawing the rooms that walls hide. Every room opens only onto the hall, and the ground only into the cell.</summary>
internal sealed class Sightlines : Component
{
    private static readonly Bounds Hole = new(new(-1.4f, -0.25f, -1.4f), new(1.4f, 0.05f, 1.4f));

    private Camera? watched;

    public required Visual[] Hall { get; init; }

    /// <summary>The player's cell first.</summary>
    public required Room[] Rooms { get; init; }

    /// <summary>Things that move about: each is drawn whenever the room that it is in is.</summary>
    public List<Visual> Occupants { get; } = [];

    protected override void OnLateUpdate() => Watch(Camera.Main);

    protected override void OnDisable() => Watch(null);

    private static void Show(Visual[] visuals, bool shown)
    {
        foreach (var visual in visuals)
        {
            if (visual.Enabled != shown)
                visual.Enabled = shown;
        }
    }

    /// <summary>Whether the lowest line of sight out of the hole passes over the cell's bars.</summary>
    private static bool IsTooSteep(Vector3 eye) =>
        eye.Y < Hole.Min.Y && -eye.Y * (BlockPlan.Cell.Max.Z - Hole.Max.Z) > BlockPlan.FrontHeight * (Hole.Max.Z - eye.Z);

    // Deciding just before the picture is drawn means that the camera has finished moving.
    private void Watch(Camera? camera)
    {
        if (camera == watched)
            return;

        watched?.BeforeDraw -= Decide;
        watched = camera;
        watched?.BeforeDraw += Decide;
    }

    private void Decide(Camera camera)
    {
        var eye = camera.Node.Position;
        var here = eye.Y < Hole.Max.Y ? Rooms[0] : RoomAt(eye);
        var seesSurface = eye.Y > Hole.Min.Y || camera.Sees(Hole);
        var seesHall = seesSurface && !IsTooSteep(eye) && (here is null || camera.Sees(here.Opening));
        Show(Hall, seesHall);
        foreach (var room in Rooms)
            Show(room.Visuals, room == here ? seesSurface : seesHall && room.Faces(eye) && camera.Sees(room.Opening));
        foreach (var occupant in Occupants)
            occupant.Enabled = RoomAt(occupant.Node.Position + Vector3.Up)?.Visuals[0].Enabled ?? seesHall;
    }

    private Room? RoomAt(Vector3 point)
    {
        foreach (var room in Rooms)
        {
            if (room.Inside.Contains(point))
                return room;
        }

        return null;
    }

    /// <param name="Opening">The gap in its wall, with the bars or the door in it.</param>
    /// <param name="Outward">From the opening into the hall.</param>
    internal sealed record Room(Bounds Inside, Bounds Opening, Vector3 Outward, Visual[] Visuals)
    {
        public bool Faces(Vector3 eye) => Vector3.Dot(eye - Opening.Centre, Outward) > -BlockPlan.WallThickness;
    }
}
