/*
 * Finds the model for a type of find through a map that a text can replace whole, so lookups must
 * allow for a missing entry.
 */
namespace Brenvik.Game.State.Configs;

/// <summary>The model that stands for each find on the sell table.</summary>
public sealed class PreviewObjectSellConfig : MapTable<CollectionItemType, PreviewObjectSellData>
{
    public const string Path = "Configs/PreviewObjectSellConfig";

    public Dictionary<CollectionItemType, PreviewObjectSellData> PreviewObjectSellDict { get => Map; set => Map = value; }

    public static PreviewObjectSellConfig Load() => Resources.Require<PreviewObjectSellConfig>(Path);

    public PreviewObjectSellData? GetPreviewObjectSellData(CollectionItemType type) => Map.GetValueOrDefault(type);

    /// <summary>
    /// Null when the type has no entry; otherwise the template that the entry's reference yields.
    /// </summary>
    public Template? GetPreviewObjectSell(CollectionItemType type) => GetPreviewObjectSellData(type)?.Model.Value;
}

public sealed class PreviewObjectSellData
{
    public Ref<Template> Model { get; set; }
}
