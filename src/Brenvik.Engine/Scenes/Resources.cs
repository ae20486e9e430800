namespace Brenvik.Engine.Scenes;

/// <summary>
/// Scenes, templates, tables and pictures by path. A path is only a key: it never reaches the file system.
/// Each resource is made on first use and then shared for the rest of the run.
/// </summary>
public sealed class Resources
{
    private readonly Dictionary<string, Lazy<object>> entries = [];
    private readonly Dictionary<string, Func<object>> makers = [];

    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>Null when nothing of that type is stored there.</summary>
    public static T? Load<T>(string path) where T : class => Runtime.Current.Resources.entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Like <see cref="Load{T}"/>, where absence is a fault in the content.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public void Add(string path, Func<object> make)
    {
        makers.Add(path, make);
        Reload(path);
    }

    /// <summary>Has the resource made afresh at its next use.</summary>
    public void Reload(string path) => entries[path] = new Lazy<object>(makers[path], LazyThreadSafetyMode.None);

    /// <summary>The template takes its name from the last segment of the path.</summary>
    public void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Puts something else in a resource's place for the rest of this run.</summary>
    public void Replace(string path, object resource) => entries[path] = new Lazy<object>(resource);
}
