using System.Collections;
using System.Globalization;
using System.Text.Json.Serialization.Metadata;

namespace Brenvik.Game.State;

/// <summary>
/// A saved number that is not finite ("NaN", "Infinity", or one too large for a float) would pay for anything for ever.
/// Each such member is put back to what a new game holds, and named in the log.
/// </summary>
internal static class FiniteAmounts
{
    // The record nests far less deeply; this only keeps a cycle in the types from going on for ever.
    private const int MaxDepth = 8;

    /// <param name="stored">The record read from the file.</param>
    /// <param name="fresh">A new game, whose values stand in for those that cannot be.</param>
    /// <returns>The stored record.</returns>
    public static GameData Repair(GameData stored, GameData fresh)
    {
        Walk(stored, fresh, typeof(GameData), "", 0);
        return stored;
    }

    private static void Walk(object stored, object? fresh, Type type, string path, int depth)
    {
        if (depth > MaxDepth || SaveJson.Default.GetTypeInfo(type) is not { Kind: JsonTypeInfoKind.Object } info)
            return;

        fresh ??= info.CreateObject?.Invoke();
        foreach (var member in info.Properties)
        {
            if (member.Get is not { } get || get(stored) is not { } value)
                continue;

            var name = path + member.Name;
            if (value is float amount)
            {
                if (!float.IsFinite(amount) && member.Set is { } set)
                    Replace(name, amount, fresh is null ? 0f : get(fresh) ?? 0f, replacement => set(stored, replacement));
            }
            else if (value is IDictionary map)
            {
                RepairMap(map, name);
            }
            else if (value is IList list)
            {
                for (var i = 0; i < list.Count; i++)
                {
                    if (list[i] is { } element)
                        Walk(element, null, element.GetType(), $"{name}[{i}].", depth + 1);
                }
            }
            else if (value is not string && !member.PropertyType.IsValueType)
            {
                Walk(value, fresh is null ? null : get(fresh), member.PropertyType, name + ".", depth + 1);
            }
        }
    }

    /// <summary>A new game holds no entries, so one that cannot be is dropped.</summary>
    private static void RepairMap(IDictionary map, string name)
    {
        foreach (var key in map.Keys.Cast<object>().Where(key => map[key] is float amount && !float.IsFinite(amount)).ToList())
            Replace($"{name}[{key}]", (float)map[key]!, null, _ => map.Remove(key));
    }

    private static void Replace(string name, float amount, object? replacement, Action<object?> put)
    {
        Log.Warning($"The save's {name} was {amount.ToString(CultureInfo.InvariantCulture)}; it is read as in a new game.");
        put(replacement);
    }
}
