namespace Brenvik.Game.State;

public sealed class HistoryVersionData
{
    /// <summary>In the order in which they were first seen.</summary>
    public List<string> Version { get; set; } = [];
}

/// <summary>Every version of the game that has run on this data folder.</summary>
public static class HistoryVersion
{
    public const string HISTORY_VERSION_KEY = "HistoryVersion";

    /// <summary>The running game's version, always "a.b.c".</summary>
    public static string Installed { get; } = typeof(HistoryVersion).Assembly.GetName().Version!.ToString(3);

    private static List<string> Versions => GetHistoryVersionDataLocal()?.Version ?? [];

    /// <summary>Adds the version if it is new, and says whether it was.</summary>
    public static bool CheckVersionHistory(string versionTarget)
    {
        if (IsHasVersion(versionTarget))
            return false;

        SaveVersionHistory(versionTarget);
        return true;
    }

    public static HistoryVersionData? GetHistoryVersionDataLocal() =>
        Preferences.Current.GetRecord<HistoryVersionData>(HISTORY_VERSION_KEY, SaveJson.Default);

    public static void SaveVersionHistory(string versionTarget)
    {
        var history = new HistoryVersionData { Version = [.. Versions, versionTarget] };
        Preferences.Current.SetString(HISTORY_VERSION_KEY, JsonFormat.Saved.Write(history, SaveJson.Default));
        Preferences.Current.Flush();
    }

    public static bool IsHasVersion(string versionTarget) => Versions.Contains(versionTarget);

    /// <summary>Whether an older version has run here.</summary>
    public static bool IsHasOldVersionTarget(string versionTarget) => Versions.Exists(seen => CompareVersion(versionTarget, seen) > 0);

    /// <summary>Whether a newer version has run here.</summary>
    public static bool IsHasBigVersionTarget(string versionTarget) => Versions.Exists(seen => CompareVersion(versionTarget, seen) < 0);

    /// <summary>1, 0 or -1, by the first three parts as numbers.</summary>
    public static sbyte CompareVersion(string version1, string version2) => (sbyte)Math.Sign(Parse(version1).CompareTo(Parse(version2)));

    private static Version Parse(string version) => Version.Parse(string.Join('.', version.Split('.')[..3]));
}
