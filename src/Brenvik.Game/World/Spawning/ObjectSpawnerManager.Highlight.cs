namespace Brenvik.Game.World.Spawning;

// The ore that a tutorial points at. It has no record, and a preference of its own.
public sealed partial class ObjectSpawnerManager
{
    public const string HighlightKey = "SpawnedObjectHighlightData";

    public Node? CurrentHighlightObject { get => field.OrNull(); private set; }

    /// <summary>The one before stays in the ground as a plain ore.</summary>
    public void SpawnNewHighlightObject(Vector3 position, Template template)
    {
        CurrentHighlightObject?.Get<SupportHighlightOre>()?.RemoveHighlight();
        Highlight(template.Spawn(position, Node).Named(template.Name + "_tut"));
        SaveObjectHighlight();
    }

    public void SaveObjectHighlight()
    {
        var text = CurrentHighlightObject is { } ore ? CompressString(JsonFormat.Saved.Write(SpawnedObjectData.Of(ore), WorldJson.Default)) : "";
        Preferences.Current.SetString(HighlightKey, text);
        Preferences.Current.Flush();
    }

    /// <param name="text">Without one, the saved ore is restored.</param>
    public void LoadObjectHighlight(string? text = null)
    {
        if ((text ??= Preferences.Current.GetString(HighlightKey)) == "")
            return;

        if (TextCodec.TryDecompress(text, out var json, out var problem))
            LoadSpawnedObjectHighlight(json);
        else
            Log.Error("Error loading data: " + problem);
    }

    public void LoadSpawnedObjectHighlight(string json)
    {
        if (JsonFormat.Saved.TryRead<SpawnedObjectData>(json, WorldJson.Default, "the highlighted ore") is not { } record)
            return;

        if (GetObjectTemplate(record.N) is { } template)
            Highlight(template.Spawn(record.P, record.R, Node).Named(record.N));
        else
            WarnOfMissingTemplate(record.N);
    }

    /// <summary>An ore that is still in the ground becomes a find like any other.</summary>
    public void ClearHighLightSave()
    {
        CurrentHighlightObject?.Get<SupportHighlightOre>()?.RemoveHighlight();
        if (CurrentHighlightObject?.Get<CollectableItem>() is { CurrentState: TerrainCollisionState.Buried })
            TryAddSpawned(CurrentHighlightObject);
        CurrentHighlightObject = null;
        SaveObjectHighlight();
    }

    private void Highlight(Node ore)
    {
        ore.Get<SupportHighlightOre>()?.TurnOnHighlight();
        CurrentHighlightObject = ore;
    }
}
