/*
 * Fills marked fields by reflection with objects looked up by type. Objects must be installed in
 * the context before Inject runs, or Get throws, leaving any fields already set as they are. Each
 * runtime type is searched once, and its field list is kept for later calls.
 */
using System.Reflection;

namespace Brenvik.Game.Core.Framework;

[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>The objects on offer to an <see cref="Injector"/>, by type.</summary>
public sealed class Context
{
    private readonly Dictionary<Type, object> installed = [];

    /// <summary>
    /// The key is the type argument, not the object's own class, and must equal the field's
    /// declared type. A second install under it replaces the first.
    /// </summary>
    public void Install<T>(T value) where T : notnull => installed[typeof(T)] = value;

    public object Get(Type type) => installed.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"No {type.Name} is installed.");
}

/// <summary>Fills the fields marked <see cref="InjectAttribute"/> from a context.</summary>
public sealed class Injector(Context context)
{
    /// <summary>
    /// Private fields declared in a base class are not returned by this search, while protected
    /// ones are.
    /// </summary>
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<Type, FieldInfo[]> fieldsMap = [];

    public void Inject(object? value)
    {
        if (value?.GetType() is not { } type)
            return;

        if (!fieldsMap.TryGetValue(type, out var fields))
            fieldsMap[type] = fields = [.. type.GetFields(InstanceFields).Where(static member => member.IsDefined(typeof(InjectAttribute)))];
        foreach (var member in fields)
            member.SetValue(value, context.Get(member.FieldType));
    }
}
