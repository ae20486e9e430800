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

    /// <summary>The record as last read or written; the preference holds the lasting copy.</summary>
    public static HistoryVersionData? HistoryVersionData
    {
        get => Runtime.Local<Held>().Record;
        private set => Runtime.Local<Held>().Record = value;
    }

    /// <summary>Adds the version if it is new, and says whether it was.</summary>
    public static bool CheckVersionHistory(string versionTarget)
    {
        HistoryVersionData = GetHistoryVersionDataLocal() ?? new HistoryVersionData();
        if (IsHasVersion(versionTarget))
            return false;

        return SaveVersionHistory(versionTarget);
    }

    /// <summary>Null when nothing is stored; a stored text that cannot be read is set aside and counts as nothing.</summary>
    public static HistoryVersionData? GetHistoryVersionDataLocal() =>
        Preferences.Current.GetRecord<HistoryVersionData>(HISTORY_VERSION_KEY, SaveJson.Default);

    /// <summary>Writes the record in memory. False when there is none, or it did not reach the disk.</summary>
    public static bool SaveHistoryVersion()
    {
        if (HistoryVersionData is null)
            return false;

        Preferences.Current.SetString(HISTORY_VERSION_KEY, JsonFormat.Saved.Write(HistoryVersionData, SaveJson.Default));
        return Preferences.Current.Flush();
    }

    /// <summary>Appends the version and stores the list. A store that fails to reach the disk keeps the change pending.</summary>
    public static bool SaveVersionHistory(string versionTarget)
    {
        HistoryVersionData ??= new HistoryVersionData();
        HistoryVersionData.Version.Add(versionTarget);
        SaveHistoryVersion();
        return true;
    }

    public static bool IsHasVersion(int hashcode) => HistoryVersionData?.Version.Exists(seen => seen.GetHashCode() == hashcode) == true;

    public static bool IsHasVersion(string versionTarget) => HistoryVersionData?.Version.Contains(versionTarget) == true;

    /// <summary>Whether an older version has run here.</summary>
    public static bool IsHasOldVersionTarget(string versionTarget) => Listed.Exists(seen => CompareVersion(versionTarget, seen) > 0);

    /// <summary>Whether a newer version has run here.</summary>
    public static bool IsHasBigVersionTarget(string versionTarget) => Listed.Exists(seen => CompareVersion(versionTarget, seen) < 0);

    /// <summary>1, 0 or -1, by the first three parts as numbers.</summary>
    public static sbyte CompareVersion(string version1, string version2) => (sbyte)Math.Sign(Parse(version1).CompareTo(Parse(version2)));

    private static List<string> Listed => (HistoryVersionData ?? throw new InvalidOperationException("The version history has not been read.")).Version;

    private static Version Parse(string version) => Version.Parse(string.Join('.', version.Split('.')[..3]));

    private sealed class Held
    {
        public HistoryVersionData? Record { get; set; }
    }
}
