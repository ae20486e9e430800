/*
 * Maps each find to its experience; the inherited LoadDataFromString swaps the whole map, so a
 * find that the new text leaves out has no entry afterwards.
 */
namespace Brenvik.Game.State.Configs;

/// <summary>The experience that picking up each find brings.</summary>
public sealed class CollectionExpConfig : MapTable<CollectionItemType, CollectionExpData>
{
    public const string Path = "Configs/CollectionExpConfig";

    public Dictionary<CollectionItemType, CollectionExpData> CollectionsExpDict { get => Map; set => Map = value; }

    public static CollectionExpConfig Load() => Resources.Require<CollectionExpConfig>(Path);
}

public sealed class CollectionExpData
{
    public float Exp { get; set; }
}
