/*
 * Turns the local providers' reports into JSON text, one object a line, and adds them to a single
 * file that they share. The Append overloads end in AppendTo, which builds the line in memory and
 * hands it over whole. Append takes the folder from the current runtime, whereas AppendTo is given
 * it by the caller.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Brenvik.Game.Services.Local;

/// <summary>Where the local providers put what real ones would send: one JSON object a line, in the data folder.</summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// 2 &lt;&lt; 20 is 2 × 1,048,576 = 2,097,152 bytes; the folder is given this limit with each
    /// line.
    /// </summary>
    private const int MaxBytes = 2 << 20;

    internal static void Append(string backend, string name, IEnumerable<KeyValuePair<string, string>> values) =>
        Append(backend, name, values.Select(static pair => new Parameter(pair.Key, pair.Value)));

    internal static void Append(string backend, string name, params IEnumerable<Parameter> parameters) => AppendTo(Runtime.Current.Data, backend, name, parameters);

    /// <summary>From any thread: the folder takes one line at a time.</summary>
    internal static void AppendTo(DataFolder folder, string backend, string name, IEnumerable<Parameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The block must end before the buffer is read: disposing the writer flushes what it still
        // holds.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("backend", backend);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
                Write(json, parameter);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        folder.TryAppendLine(FileName, Encoding.UTF8.GetString(line.WrittenSpan), MaxBytes);
    }

    private static void Write(Utf8JsonWriter json, Parameter parameter)
    {
        // WriteNumber throws on NaN and infinity, which JSON cannot express, so those fall through
        // to text. So does a boxed int, which is no long: 5 goes out as "5".
        if (parameter.Value is long whole)
            json.WriteNumber(parameter.Name, whole);
        else if (parameter.Value is double real && double.IsFinite(real))
            json.WriteNumber(parameter.Name, real);
        else
            json.WriteString(parameter.Name, parameter.Value.ToString());
    }
}
