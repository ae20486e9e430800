namespace Brenvik.Game.World.Spawning;

/// <summary>Which finds lie at which depth, and how many.</summary>
public sealed class SpawnConfig
{
    public const string Path = "Config/SpawnConfig";
    public const string TemplateFolder = "Prefabs/BuriedItems/";

    /// <summary>From the top down.</summary>
    [JsonPropertyName("areaConfigs")]
    public List<SpawnAreaConfig> AreaConfigs { get; set; } = [];

    public static SpawnConfig Load() => Resources.Require<SpawnConfig>(Path);

    public static Template? LoadSpawnableObject(string itemName) => Resources.Load<Template>(TemplateFolder + itemName);

    /// <summary>Names the objects that came with a template only. False if one has neither.</summary>
    public static bool ValidateData(List<SpawnAreaConfig> areas)
    {
        foreach (var area in areas)
        {
            foreach (var nameless in area.SpawnObjects.Where(static entry => entry.ItemName.IsBlank()))
            {
                if (nameless.ItemTemplate is not { } template)
                {
                    Log.Error("Can't find object name or prefab for area: " + area.AreaName);
                    return false;
                }

                nameless.ItemName = template.Name;
            }
        }

        return true;
    }

    /// <summary>A depth beyond the table gets the first band; above the ground there is none.</summary>
    public SpawnAreaConfig? GetSpawnRateForDepth(float depth)
    {
        foreach (var area in AreaConfigs)
        {
            if (area.MinDepth <= depth && depth < area.MaxDepth)
                return area;
        }

        return depth > 0 ? AreaConfigs.FirstOrDefault() : null;
    }

    /// <summary>Replaces the bands for this run. A blank, unreadable or invalid text changes nothing.</summary>
    public void LoadDataFromString(string? text)
    {
        if (JsonFormat.Remote.TryRead<List<SpawnAreaConfig>>(text, WorldJson.Default, "the remote SpawnConfig") is { } areas && ValidateData(areas))
            AreaConfigs = areas;
    }

    public string? ConvertToString() => ValidateData(AreaConfigs) ? JsonFormat.Remote.Write(AreaConfigs, WorldJson.Default) : null;
}

/// <summary>A band of the ground. Depths are metres, positive downward.</summary>
public sealed class SpawnAreaConfig
{
    [JsonPropertyName("areaName")]
    public string AreaName { get; set; } = "";

    [JsonPropertyName("minDepth")]
    public float MinDepth { get; set; }

    /// <summary>Exclusive.</summary>
    [JsonPropertyName("maxDepth")]
    public float MaxDepth { get; set; }

    [JsonPropertyName("spawnObjects")]
    public List<SpawnObjectConfig> SpawnObjects { get; set; } = [];

    /// <summary>By <see cref="SpawnObjectConfig.SpawnRate"/>; the first object if none has any weight.</summary>
    public SpawnObjectConfig? GetRandomSpawnObject()
    {
        var left = SpawnObjects.Sum(static entry => entry.SpawnRate) * Rng.Value;
        foreach (var entry in SpawnObjects)
        {
            if (left < entry.SpawnRate)
                return entry;

            left -= entry.SpawnRate;
        }

        return SpawnObjects.FirstOrDefault();
    }
}

public sealed class SpawnObjectConfig
{
    /// <summary>The name of its template, which has no underscore.</summary>
    [JsonPropertyName("itemName")]
    public string ItemName { get; set; } = "";

    /// <summary>Below 1, the chance that a cell has one; from 1 up, about how many it has.</summary>
    [JsonPropertyName("spawnRatePerBlock")]
    public float SpawnRatePerBlock { get; set; }

    /// <summary>Its weight among the finds that digging itself turns up.</summary>
    [JsonPropertyName("spawnRate")]
    public float SpawnRate { get; set; }

    [JsonIgnore]
    public Template? ItemTemplate { get => field ??= SpawnConfig.LoadSpawnableObject(ItemName); set; }
}
