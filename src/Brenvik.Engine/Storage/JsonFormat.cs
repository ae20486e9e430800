using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brenvik.Engine.Storage;

/// <summary>
/// The dialects of JSON that the game speaks. Each feature brings a generated context that lists its own types.
/// Give their members a plain <c>set</c>: the generator forgets the initial value of an <c>init</c> member.
/// </summary>
public sealed class JsonFormat
{
    private readonly ConcurrentDictionary<JsonSerializerContext, JsonSerializerOptions> optionsByContext = [];

    private JsonFormat() { }

    /// <summary>Shipped tables: enumerations by name, comments allowed; an unknown, repeated or null member is a fault.</summary>
    public static JsonFormat Table { get; } = new() { IsStrict = true };

    /// <summary>What the game stores: enumerations as numbers; unknown members are ignored, and null ones keep their initial value.</summary>
    public static JsonFormat Saved { get; } = new();

    /// <summary>Tables from outside: like <see cref="Saved"/>, but they cannot name pictures or templates.</summary>
    public static JsonFormat Remote { get; } = new() { OmitsRefs = true };

    private bool IsStrict { get; init; }

    private bool OmitsRefs { get; init; }

    /// <summary>Outside <see cref="Table"/>, a member given twice is read as the last of them, whole.</summary>
    /// <exception cref="JsonException">The text is no <typeparamref name="T"/>; that includes the text "null".</exception>
    public T Read<T>(string text, JsonSerializerContext context) where T : class
    {
        var info = InfoOf<T>(context);
        try
        {
            T? read;
            if (IsStrict)
            {
                read = JsonSerializer.Deserialize(text, info);
            }
            else if (text.Contains("null", StringComparison.Ordinal) || !TryDeserialize(text, info, out read))
            {
                using var document = JsonDocument.Parse(text);
                read = WithoutNulls(document.RootElement).Deserialize(info);
            }

            return read ?? throw new JsonException("The text holds null.");
        }
        catch (InvalidOperationException exception)
        {
            // That is how a node tree reports an escape that stands for half a character.
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>Null for a blank text, and for an unreadable one, which is logged as a warning under <paramref name="name"/>.</summary>
    public T? TryRead<T>(string? text, JsonSerializerContext context, string name) where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : Read<T>(text, context);
        }
        catch (JsonException exception)
        {
            Log.Warning($"Could not read {name}: {exception.Message}");
            return null;
        }
    }

    public string Write<T>(T value, JsonSerializerContext context) => JsonSerializer.Serialize(value, InfoOf<T>(context));

    /// <summary>The quick way, which refuses a repeated member: that would fill a record or a list twice over.</summary>
    private static bool TryDeserialize<T>(string text, JsonTypeInfo<T> info, out T? read) where T : class
    {
        try
        {
            read = JsonSerializer.Deserialize(text, info);
            return true;
        }
        catch (JsonException)
        {
            read = null;
            return false;
        }
    }

    /// <summary>Null members and elements are left out, and of a repeated member only the last is kept.</summary>
    private static JsonNode? WithoutNulls(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Null:
                return null;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(WithoutNulls).Where(static node => node is not null)]);
            case JsonValueKind.Object:
                var members = new JsonObject();
                foreach (var member in element.EnumerateObject())
                {
                    members.Remove(member.Name);
                    if (WithoutNulls(member.Value) is { } value)
                        members[member.Name] = value;
                }

                return members;
            default:
                return JsonValue.Create(element);
        }
    }

    private static void OmitRefs(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(static property => RefConverter.IsRef(property.PropertyType)).ToList())
            type.Properties.Remove(property);
    }

    private JsonTypeInfo<T> InfoOf<T>(JsonSerializerContext context) =>
        (JsonTypeInfo<T>)optionsByContext.GetOrAdd(context, OptionsFor).GetTypeInfo(typeof(T));

    private JsonSerializerOptions OptionsFor(JsonSerializerContext context)
    {
        var options = new JsonSerializerOptions
        {
            AllowDuplicateProperties = false,
            TypeInfoResolver = OmitsRefs ? context.WithAddedModifier(OmitRefs) : context,
            Converters =
            {
                new FloatConverter(),
                new ColorConverter(),
                new VectorConverter<Vector2>(2, static parts => new Vector2(parts), static (vector, i) => vector[i]),
                new VectorConverter<Vector3>(3, static parts => new Vector3(parts), static (vector, i) => vector[i]),
            },
        };
        if (IsStrict)
        {
            options.Converters.Add(new JsonStringEnumConverter(allowIntegerValues: false));
            options.UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow;
            options.ReadCommentHandling = JsonCommentHandling.Skip;
            options.RespectNullableAnnotations = true;
        }

        return options;
    }
}
