namespace Brenvik.Game.World.Rooms;

/// <summary>The rooms' records in the preferences.</summary>
internal static class RoomRecords
{
    /// <summary>Null if there is none. An unreadable one counts as none, and is set aside.</summary>
    public static T? Read<T>(string key, Predicate<T>? isSound = null) where T : class
    {
        var text = Preferences.Current.GetString(key);
        if (text == "")
            return null;

        TextCodec.TryDecompress(text, out var json, out _);
        if (JsonFormat.Saved.TryRead<T>(json, WorldJson.Default, key) is { } record && isSound?.Invoke(record) != false)
            return record;

        Preferences.Current.SetAside(key);
        return null;
    }

    public static void Write<T>(string key, T record, bool compressed)
    {
        var json = JsonFormat.Saved.Write(record, WorldJson.Default);
        Preferences.Current.SetString(key, compressed ? TextCodec.Compress(json) : json);
    }
}
