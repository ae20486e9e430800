namespace Brenvik.Game.World;

[JsonSerializable(typeof(SpawnConfig))]
[JsonSerializable(typeof(ProgressiveSpawnConfig))]
[JsonSerializable(typeof(SpawnHighlightOreConfig))]
[JsonSerializable(typeof(Dictionary<string, SellableConfig>))]
[JsonSerializable(typeof(SpawnData))]
[JsonSerializable(typeof(OldSpawnData))]
[JsonSerializable(typeof(LegacyData))]
public sealed partial class WorldJson : JsonSerializerContext;
