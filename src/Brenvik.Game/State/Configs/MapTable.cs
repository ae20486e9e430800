namespace Brenvik.Game.State.Configs;

/// <summary>A table whose body is one map, which a text from outside can replace for the rest of the run.</summary>
public abstract class MapTable<TKey, TEntry> where TKey : notnull
{
    protected Dictionary<TKey, TEntry> Map { get; set; } = [];

    public string ConvertToString() => JsonFormat.Remote.Write(Map, ConfigJson.Default);

    /// <summary>Replaces the whole map. A blank or unreadable text changes nothing.</summary>
    public void LoadDataFromString(string? stringData) =>
        Map = JsonFormat.Remote.TryRead<Dictionary<TKey, TEntry>>(stringData, ConfigJson.Default, $"the remote {GetType().Name}") ?? Map;
}
