using System.Text.Json;

namespace Brenvik.Game.Services.Local;

/// <summary>Serves the shipped remote values, overlaid with the optional remote-config.json of the data folder.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";
    public const string ShippedPath = "Configs/RemoteValues";

    private const string ActiveKey = "RemoteConfigActive";

    private readonly Dictionary<string, string> defaults = [];
    private Dictionary<string, string>? fetched;

    // Kept between runs, so that a failed fetch falls back to the last good one.
    private Dictionary<string, string> Active
    {
        get => field ??= Preferences.Current.GetRecord<Dictionary<string, string>>(ActiveKey, ServicesJson.Default) ?? [];
        set;
    }

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        foreach (var (key, text) in defaults)
            this.defaults[key] = text;
        return Task.CompletedTask;
    }

    public async Task<FetchResult> Fetch(TimeSpan cacheExpiration)
    {
        await Wait.NextFrame();
        if (!Platform.Current.Device.IsOnline || ReadOverrides() is not { } overrides)
            return FetchResult.Error;

        // A value that is not a text stands for its own JSON, so that a table needs no escaping.
        fetched = [];
        foreach (var (key, value) in Resources.Require<Dictionary<string, JsonElement>>(ShippedPath).Concat(overrides))
            fetched[key] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        return FetchResult.Success;
    }

    public Task Activate()
    {
        Active = fetched ?? Active;
        Preferences.Current.SetString(ActiveKey, JsonFormat.Saved.Write(Active, ServicesJson.Default));
        return Task.CompletedTask;
    }

    public string GetText(string key) => Active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private static Dictionary<string, JsonElement>? ReadOverrides()
    {
        var folder = Runtime.Current.Data;
        try
        {
            return folder.FileExists(FileName) ? JsonFormat.Saved.Read<Dictionary<string, JsonElement>>(folder.ReadText(FileName), ServicesJson.Default) : [];
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFailure(exception))
        {
            Log.Warning($"Could not read {FileName}: {exception.Message}");
            return null;
        }
    }
}
