/*
 * Holds the tutorial messages, looked up by key, and the settings of the jetpack lesson, each
 * loaded from its own resource path.
 */
namespace Brenvik.Game.Hud.Tutorial;

/// <summary>The texts of the keyed tutorial.</summary>
public sealed class TutorialConfig
{
    public const string Path = "Configs/TutorialConfig";

    public Dictionary<TUT_KEY, TutorialData> TutDict { get; set; } = [];

    public Dictionary<SUB_TUT_KEY, SubTutorialData> SubTutDict { get; set; } = [];

    public static TutorialConfig Load() => Resources.Require<TutorialConfig>(Path);

    /// <summary>
    /// A key without an entry gives null rather than an exception, so callers must allow for a
    /// missing text.
    /// </summary>
    public TutorialData? GetTut(TUT_KEY key) => TutDict.GetValueOrDefault(key);

    public SubTutorialData? GetSubTut(SUB_TUT_KEY key) => SubTutDict.GetValueOrDefault(key);

    /// <summary>
    /// Copies the keys into a new list, so changing the result leaves the dictionary alone.
    /// </summary>
    public List<TUT_KEY> GetAllTUTKey() => [.. TutDict.Keys];
}

public class TutorialData
{
    public string Message { get; set; } = "";
}

public sealed class SubTutorialData : TutorialData
{
    public Ref<Sprite> Image { get; set; }

    /// <summary>
    /// Worked out from Image on each read, so it is kept out of the JSON.
    /// </summary>
    [JsonIgnore]
    public bool IsHaveImage => Image.Value is not null;
}

public sealed class SubTutJetpackConfig
{
    public const string Path = "Configs/SubTutJetpackConfig";

    /// <summary>Seconds of flight after which the lesson counts as learnt.</summary>
    public float TimeUseToFinish { get; set; } = 0.8f;

    /// <summary>
    /// May return null, unlike TutorialConfig.Load, so the caller has to handle a missing resource.
    /// </summary>
    public static SubTutJetpackConfig? Load() => Resources.Load<SubTutJetpackConfig>(Path);
}
