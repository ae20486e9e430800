/*
 * Gathers an event's parameters through chained AddParam calls, then renders the same list as
 * typed values, as texts or as a line for the log.
 */
using System.Globalization;

namespace Brenvik.Game.Services.Analytics;

/// <summary>The parameters of one event, in the order added, in the forms that the two services take.</summary>
public sealed class DataParameterTracking
{
    private readonly List<(string Key, IConvertible Value)> entries = [];

    public bool IsEmpty => entries.Count == 0;

    /// <summary>
    /// A null is kept as an empty text, so the key is still present in the event.
    /// </summary>
    public DataParameterTracking AddParam(string key, string? value) => Add(key, value ?? "");

    public DataParameterTracking AddParam(string key, int value) => Add(key, value);

    public DataParameterTracking AddParam(string key, float value) => Add(key, value);

    public DataParameterTracking AddParam(string key, double value) => Add(key, value);

    public DataParameterTracking AddParam(string key, bool value) => Add(key, value.ToString());

    public Parameter[] GetParameters() => [.. entries.Select(static entry => new Parameter(entry.Key, Widen(entry.Value)))];

    /// <summary>
    /// The format applies to floats alone: with "f2" and a culture that uses a point, 59.987f
    /// becomes "59.99", while an int 3 stays "3" and a double ignores the format.
    /// </summary>
    public KeyValuePair<string, string>[] GetTexts(CultureInfo culture, string? floatFormat = null) =>
    [
        .. entries.Select(entry =>
            KeyValuePair.Create(entry.Key, entry.Value is float number ? number.ToString(floatFormat, culture) : entry.Value.ToString(culture))),
    ];

    public string GetDataShow() => "{" + string.Concat(entries.Select(static entry => $"[{entry.Key}: {entry.Value}], ")) + "}";

    /// <summary>
    /// Only int and float change type; double and text pass as they are.
    /// </summary>
    private static object Widen(IConvertible value) => value switch
    {
        int whole => (long)whole,
        float real => (double)real,
        _ => value,
    };

    private DataParameterTracking Add(string key, IConvertible value)
    {
        entries.Add((key, value));
        return this;
    }
}
