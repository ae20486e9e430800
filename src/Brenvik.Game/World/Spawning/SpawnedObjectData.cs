using System.Text.Json;

namespace Brenvik.Game.World.Spawning;

/// <summary>A find that lies in the ground, whether or not it is on the stage. Two records are equal only if they are one.</summary>
/// <param name="n">The name of its template, or of a copy that has a suffix after an underscore.</param>
[JsonConverter(typeof(Converter))]
public sealed class SpawnedObjectData(string n, Vector3 p, Quaternion r)
{
    public string N => n;

    public Vector3 P => p;

    public Quaternion R => r;

    /// <summary>What shows it, while it is near the player.</summary>
    internal Node? Copy { get; set; }

    /// <summary>Counts up in the order in which the spawner came to know its records.</summary>
    internal long Order { get; set; }

    public static SpawnedObjectData Of(Node copy) => new(copy.Name.Split('_')[0], copy.Position, copy.Rotation);

    /// <summary>A record without a name or a place reads as null, so that it does not take the rest of the world with it.</summary>
    public sealed class Converter : JsonConverter<SpawnedObjectData>
    {
        public override SpawnedObjectData? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var json = JsonElement.ParseValue(ref reader);
            if (json.ValueKind != JsonValueKind.Object || !json.TryGetProperty("N", out var name) || name.ValueKind != JsonValueKind.String)
                return null;

            var rotation = Numbers(json, "R") is [var x, var y, var z, var w] ? new Quaternion(x, y, z, w) : Quaternion.Identity;
            return name.GetString().OrNull() is { } n && Numbers(json, "P") is { Length: 3 } position ? new(n, new Vector3(position), rotation) : null;
        }

        public override void Write(Utf8JsonWriter writer, SpawnedObjectData value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteString("N", value.N);
            WriteNumbers(writer, "P", [value.P.X, value.P.Y, value.P.Z]);
            WriteNumbers(writer, "R", [value.R.X, value.R.Y, value.R.Z, value.R.W]);
            writer.WriteEndObject();
        }

        private static float[]? Numbers(JsonElement json, string key)
        {
            if (!json.TryGetProperty(key, out var array) || array.ValueKind != JsonValueKind.Array)
                return null;

            float[] numbers = [.. array.EnumerateArray().Select(static element => element.ValueKind == JsonValueKind.Number ? element.GetSingle() : float.NaN)];
            return Array.TrueForAll(numbers, float.IsFinite) ? numbers : null;
        }

        private static void WriteNumbers(Utf8JsonWriter writer, string key, ReadOnlySpan<float> numbers)
        {
            writer.WriteStartArray(key);
            foreach (var number in numbers)
                writer.WriteNumberValue(number);
            writer.WriteEndArray();
        }
    }
}
