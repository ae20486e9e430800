/*
 * Plays the same playtest with equal and with different seeds and compares the files that each run
 * leaves behind.
 */
using Brenvik.Playtests;

namespace Brenvik.Tests.Playtests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void A_seed_always_ends_in_the_same_files_and_another_seed_does_not()
    {
        var first = FilesAfter(seed: 3);

        Assert.Equal(first, FilesAfter(seed: 3));
        Assert.NotEqual(first, FilesAfter(seed: 4));
    }

    /// <summary>
    /// Relative paths and Base64 texts let two runs in different temporary folders be compared by
    /// value; byte arrays as dictionary values would not be so plainly comparable.
    /// </summary>
    private static Dictionary<string, string> FilesAfter(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("brenvik-test-");
        Playtest.Find("dig")!.Run(new PlaytestOptions { Seed = seed, DataDirectory = folder.FullName });

        // The log names the folder.
        var files = folder.EnumerateFiles("*", SearchOption.AllDirectories)
            .Where(file => file.Name != Journal.FileName)
            .ToDictionary(file => Path.GetRelativePath(folder.FullName, file.FullName), file => Convert.ToBase64String(File.ReadAllBytes(file.FullName)));
        folder.Delete(recursive: true);
        return files;
    }
}
