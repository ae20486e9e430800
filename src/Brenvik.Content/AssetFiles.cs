namespace Brenvik.Content;

/// <summary>The files of the repository's assets folder, which are built into this assembly.</summary>
public static class AssetFiles
{
    // The build writes the separators of the machine that it ran on.
    private static readonly Dictionary<string, string> Names =
        typeof(AssetFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Paths => Names.Keys;

    /// <param name="path">Relative to the assets folder, with its extension: "Fonts/Nunito-Bold.ttf".</param>
    public static Stream Open(string path) => Names.TryGetValue(path, out var name)
        ? typeof(AssetFiles).Assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"There is no asset {path}.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
