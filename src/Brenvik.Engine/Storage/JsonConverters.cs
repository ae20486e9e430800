using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenvik.Engine.Storage;

/// <summary>A <see cref="Ref{T}"/> is its path.</summary>
public sealed class RefConverter : JsonConverterFactory
{
    public static bool IsRef(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Ref<>);

    public override bool CanConvert(Type typeToConvert) => IsRef(typeToConvert);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Of<>).MakeGenericType(typeToConvert.GenericTypeArguments))!;

    private sealed class Of<T> : JsonConverter<Ref<T>> where T : class
    {
        public override Ref<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => new(reader.GetString());

        public override void Write(Utf8JsonWriter writer, Ref<T> value, JsonSerializerOptions options) => writer.WriteStringValue(value.Path);
    }
}

/// <summary>Whole floats keep a decimal place, as in 100.0. Those that JSON has no number for travel as text.</summary>
internal sealed class FloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && float.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var value)
            ? value
            : reader.GetSingle();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (float.IsFinite(value))
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0", skipInputValidation: true);
        else
            writer.WriteStringValue(text);
    }
}

/// <summary>A colour is "#RRGGBB".</summary>
internal sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() is ['#', .. { Length: 6 } digits] && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Color.Hex(rgb)
            : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{value.Packed & 255:X2}{value.Packed >> 8 & 255:X2}{value.Packed >> 16 & 255:X2}");
}

/// <summary>A vector is the array of its parts.</summary>
internal sealed class VectorConverter<T>(int length, Func<float[], T> join, Func<T, int, float> part) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException();

        List<float> parts = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            parts.Add(reader.GetSingle());
        return parts.Count == length ? join([.. parts]) : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        for (var i = 0; i < length; i++)
            writer.WriteNumberValue(part(value, i));
        writer.WriteEndArray();
    }
}
