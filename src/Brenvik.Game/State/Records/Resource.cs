namespace Brenvik.Game.State.Records;

/// <summary>An amount of one thing. Countable things are floats too: their count is the whole part.</summary>
public sealed class Resource : Observable
{
    public float Value { get; set; }

    [JsonPropertyName("resourceType")]
    public ResourceType ResourceType { get; set; }

    internal void Set(float value)
    {
        Value = value;
        SetChanged();
    }

    internal void Add(float amount) => Set(Value + amount);

    /// <summary>Stops at nothing left.</summary>
    internal void Take(float amount) => Set(MathF.Max(Value - amount, 0));
}
