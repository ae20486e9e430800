using System.Text.Json.Serialization;
using Brenvik.Engine.Storage;

namespace Brenvik.Engine.Scenes;

/// <summary>How a table names a picture or a template: by resource path, looked up only when it is needed.</summary>
[JsonConverter(typeof(RefConverter))]
public readonly record struct Ref<T>(string? Path) where T : class
{
    /// <summary>Null when no path is given, or nothing of this type is stored there.</summary>
    public T? Value => Path is null ? null : Resources.Load<T>(Path);

    public static implicit operator T?(Ref<T> reference) => reference.Value;
}
