namespace Brenvik.Game.World;

[JsonSerializable(typeof(SpawnConfig))]
[JsonSerializable(typeof(ProgressiveSpawnConfig))]
[JsonSerializable(typeof(SpawnHighlightOreConfig))]
[JsonSerializable(typeof(Dictionary<string, SellableConfig>))]
[JsonSerializable(typeof(SpawnData))]
[JsonSerializable(typeof(OldSpawnData))]
[JsonSerializable(typeof(LegacyData))]
[JsonSerializable(typeof(RoomConfigAsset))]
[JsonSerializable(typeof(RoomData))]
[JsonSerializable(typeof(BreakingRoomData))]
[JsonSerializable(typeof(FilledRoomData))]
public sealed partial class WorldJson : JsonSerializerContext;
