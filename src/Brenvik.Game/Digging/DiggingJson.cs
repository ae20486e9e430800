namespace Brenvik.Game.Digging;

[JsonSerializable(typeof(PremiumToolConfig))]
[JsonSerializable(typeof(DepthConfig))]
[JsonSerializable(typeof(DigToolVisualConfig))]
[JsonSerializable(typeof(DataEffectDrills))]
public sealed partial class DiggingJson : JsonSerializerContext;
