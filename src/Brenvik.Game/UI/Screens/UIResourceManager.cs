/*
 * Looks up sprites by text key, with UIResourceManager as the shared entry point that passes each
 * request to the asset it was given.
 */
namespace Brenvik.Game.UI;

public sealed record UIResourceData(Sprite Sprite, string Desc = "");

/// <summary>Sprites by text key.</summary>
public sealed record UIResourceAsset(IReadOnlyDictionary<string, UIResourceData> SpriteDictionary)
{
    public Sprite? GetSprite(string key)
    {
        if (!SpriteDictionary.TryGetValue(key, out var entry))
            Log.Error("Sprite not found with key: " + key);
        // A miss leaves entry null, so the caller gets null after the logged error.
        return entry?.Sprite;
    }
}

public sealed class UIResourceManager(UIResourceAsset uiResourceAsset) : Singleton<UIResourceManager>
{
    public Sprite? GetSprite(string key) => uiResourceAsset.GetSprite(key);
}
