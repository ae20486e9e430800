using Brenvik.Content.Scenes;

namespace Brenvik.Content.Rooms;

/// <summary>What a filled room is stocked with: a bank of soil against its far wall, with finds in it.</summary>
/// <param name="Foot">Where along the room it begins to rise.</param>
/// <param name="Soil">Its band among <see cref="Soils.Bands"/>.</param>
internal sealed record Heap(Vector3 RoomSize, float Foot, float Height, int Soil, float Hardness)
{
    // It reaches into the walls, since soil has no sides.
    private const float Overlap = 0.6f;

    /// <param name="guid">Names the room's record and its soil's folder. Neither it nor the order of the finds may ever change.</param>
    /// <param name="finds">Each lies that far under the surface; at a hand's depth it still shows.</param>
    public FilledRoomController Bury(Node interior, string guid, params (string Name, float X, float Z, float Under)[] finds)
    {
        var size = new Vector3(RoomSize.X + 2 * Overlap, Height + 0.3f, RoomSize.Z - Foot + 2 * Overlap);
        var middle = (RoomSize.Z + Foot) / 2;
        interior.AddChild(Ground.Filling(guid, size, Soil, out var system, point => HeightAt(point.X, point.Y + middle)).At(0, 0, middle));

        var room = new FilledRoomController { Guid = guid, TerravoxSystem = system, Hardness = Hardness, TextureIndex = Soil };
        foreach (var (index, (name, x, z, under)) in finds.Index())
        {
            var item = interior.AddChild(BuriedItems.Build(name).At(x, HeightAt(x, z) - under, z)).Require<CollectableItem>();
            (item.Name, item.CollectableItemType, item.FilledRoomController) = ($"{name} {index + 1}", CollectableItemType.FilledRoom, room);
        }

        return room;
    }

    private float HeightAt(float x, float z)
    {
        var lumps = Noise.Fractal(new Vector2(x + 8, z) / 16, 14, octaves: 2) - 0.5f;
        var rise = Scalar.SmoothStep(Foot - 0.3f, RoomSize.Z - 0.3f, z + 0.9f * lumps);
        return rise * (Height + 0.5f * lumps) - 0.07f;
    }
}
