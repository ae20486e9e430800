/*
 * Holds a folder in memory so that tests can alter it, compare it and write it out again.
 */
namespace Brenvik.Tests.Reliability;

/// <summary>The files of a data folder at one moment, by their paths within it.</summary>
public sealed class FolderImage(IDictionary<string, byte[]> files) : SortedDictionary<string, byte[]>(files, StringComparer.Ordinal)
{
    /// <summary>
    /// Separators become forward slashes, so names are the same on every platform; the .lock file
    /// is left out.
    /// </summary>
    public static FolderImage Of(string folder) => new(Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetFileName(path) != ".lock")
        .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes));

    /// <summary>
    /// Compares contents only, so a file that was renamed still counts.
    /// </summary>
    public bool Holds(byte[] contents) => Values.Any(file => file.AsSpan().SequenceEqual(contents));

    public void WriteTo(string folder)
    {
        foreach (var (name, contents) in this)
        {
            var path = Path.Join(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, contents);
        }
    }
}
