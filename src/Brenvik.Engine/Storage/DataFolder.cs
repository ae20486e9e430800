using System.Text;

namespace Brenvik.Engine.Storage;

/// <summary>
/// The folder of everything that the game stores, held against a second copy of the game.
/// Paths are relative to it and cannot leave it. Operations may run on any thread and throw what
/// <see cref="IsFailure"/> recognises.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string TemporarySuffix = ".tmp";
    private const int ReplaceAttempts = 5;

    private readonly FileStream? claim;

    // The logs stay open from one line to the next, which spares each line an open, a look at the size and a close.
    private readonly Dictionary<string, FileStream> logs = [];
    private readonly Lock logsGate = new();
    private bool isDisposed;

    /// <summary>A folder that cannot be written is still played from: each thing that cannot be saved says so as it fails.</summary>
    public DataFolder(string directory)
    {
        try
        {
            Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        }
        catch (ArgumentException exception)
        {
            throw new DataFolderException($"{directory} cannot be the data folder: {exception.Message}", exception);
        }

        var claimPath = Path.Combine(Root, ".lock");
        try
        {
            Directory.CreateDirectory(Root);
            claim = Claim(claimPath, FileAccess.ReadWrite);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Refusal = $"Cannot write to the data folder {Root}: {exception.Message.TrimEnd('.')}.";
            claim = TryClaimToRead(claimPath);
        }
    }

    public string Root { get; }

    /// <summary>Why the folder could not be claimed for writing, or null if it was.</summary>
    public string? Refusal { get; }

    /// <summary>Told the path of each change before it is made. A listener that throws stands for a failing disk.</summary>
    public event Action<string>? Changing;

    /// <summary>Whether the file system refused, as opposed to a fault in the caller.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public bool FileExists(string path) => File.Exists(Resolve(path));

    public bool FolderExists(string path) => Directory.Exists(Resolve(path));

    public string ReadText(string path) => File.ReadAllText(Resolve(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Resolve(path));

    /// <summary>The names of the finished files in a folder, in ordinal order; none if it is missing.</summary>
    public IReadOnlyList<string> Files(string folder) =>
        Names(folder, path => Directory.EnumerateFiles(path).Where(file => !file.EndsWith(TemporarySuffix, StringComparison.Ordinal)));

    /// <summary>The names of the folders in a folder, in ordinal order; none if it is missing.</summary>
    public IReadOnlyList<string> Folders(string folder) => Names(folder, Directory.EnumerateDirectories);

    public void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file so that, whatever happens meanwhile, it is wholly old or wholly new.</summary>
    public void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = BeginChange(path + TemporarySuffix);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(temporary)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            Replace(temporary, BeginChange(path));
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // On a full disk, what was written of it would only take the room that the next save needs.
            TryDelete(temporary);
            throw;
        }
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(BeginChange(path));

    public void MoveFile(string from, string to) => Replace(Resolve(from), BeginChange(to));

    public void MoveFolder(string from, string to) => Directory.Move(Resolve(from), BeginChange(to));

    public void CopyFolder(string from, string to)
    {
        if (!FolderExists(from))
            throw new DirectoryNotFoundException($"There is no folder {from}.");

        CreateFolder(to);
        foreach (var file in Files(from))
            WriteBytes($"{to}/{file}", ReadBytes($"{from}/{file}"));
        foreach (var folder in Folders(from))
            CopyFolder($"{from}/{folder}", $"{to}/{folder}");
    }

    public void DeleteFile(string path)
    {
        if (FileExists(path))
            File.Delete(BeginChange(path));
    }

    public void DeleteFolder(string path)
    {
        if (FolderExists(path))
            Directory.Delete(BeginChange(path), recursive: true);
    }

    /// <summary>Moves an unreadable file to the top of the folder, under a name that nothing will overwrite or delete, and returns that name.</summary>
    public string SetAside(string path)
    {
        var aside = FreeDamagedName(Path.GetFileName(path));
        MoveFile(path, aside);
        return aside;
    }

    /// <summary>Keeps an unreadable text that is about to be replaced, and returns the name of its file.</summary>
    public string SetAside(string name, string text)
    {
        var aside = FreeDamagedName(name);
        WriteText(aside, text);
        return aside;
    }

    /// <summary>Adds a line to a log, which moves to "name.old" once it exceeds <paramref name="maxBytes"/>. Never throws.</summary>
    public bool TryAppendLine(string path, string line, int maxBytes)
    {
        lock (logsGate)
        {
            var full = "";
            try
            {
                full = Resolve(path);
                var log = OpenLog(full);
                if (log.Position > maxBytes)
                {
                    CloseLog(full);
                    File.Move(full, full + ".old", overwrite: true);
                    log = OpenLog(full);
                }

                log.Write(Encoding.UTF8.GetBytes(line + "\n"));

                // A line that comes after the end, from a worker still finishing, leaves nothing open.
                if (isDisposed)
                    CloseLog(full);
                return true;
            }
            catch (Exception exception) when (IsFailure(exception))
            {
                // The next line opens it afresh, as it is by then.
                CloseLog(full);
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (logsGate)
        {
            isDisposed = true;
            foreach (var path in logs.Keys.ToList())
                CloseLog(path);
        }

        claim?.Dispose();
    }

    // Unbuffered, so that each line is in the file as soon as it is written, whatever becomes of the game.
    private FileStream OpenLog(string path)
    {
        if (!logs.TryGetValue(path, out var log))
            logs[path] = log = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        return log;
    }

    private void CloseLog(string path)
    {
        if (logs.Remove(path, out var log))
        {
            try
            {
                log.Dispose();
            }
            catch (Exception exception) when (IsFailure(exception))
            {
                // Nothing is left unwritten in it.
            }
        }
    }

    // EWOULDBLOCK on Linux and macOS, ERROR_SHARING_VIOLATION on Windows.
    private static bool IsHeldByAnother(IOException exception) => (exception.HResult & 0xFFFF) is 11 or 35 or 32;

    private FileStream Claim(string path, FileAccess access)
    {
        try
        {
            return new FileStream(path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new DataFolderException($"Another copy of the game is using {Root}.", exception);
        }
    }

    /// <summary>A claim that is only read still keeps out a second copy. Without one, none could save here anyway.</summary>
    private FileStream? TryClaimToRead(string path)
    {
        try
        {
            return Claim(path, FileAccess.Read);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            return null;
        }
    }

    private static void Replace(string from, string to)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(from, to, overwrite: true);
                return;
            }
            catch (Exception exception) when (IsFailure(exception) && OperatingSystem.IsWindows() && attempt < ReplaceAttempts)
            {
                // Virus scanners and indexers hold a fresh file for a moment.
                Thread.Sleep(10 * attempt);
            }
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // Left as it is, it is ignored, and replaced by the next write.
        }
    }

    private string FreeDamagedName(string path) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}").First(name => !FileExists(name));

    private string[] Names(string folder, Func<string, IEnumerable<string>> list) =>
        FolderExists(folder) ? [.. list(Resolve(folder)).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal)] : [];

    private string BeginChange(string path)
    {
        var full = Resolve(path);
        Changing?.Invoke(path);
        return full;
    }

    private string Resolve(string path)
    {
        var full = Path.GetFullPath(Path.Join(Root, path));
        return full == Root || full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new UnauthorizedAccessException($"{path} lies outside the data folder.");
    }
}
