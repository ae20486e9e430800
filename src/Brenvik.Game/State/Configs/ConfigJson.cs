namespace Brenvik.Game.State.Configs;

[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(WorkBenchConfig))]
[JsonSerializable(typeof(CollectionItemConfig))]
[JsonSerializable(typeof(CollectionExpConfig))]
[JsonSerializable(typeof(PreviewObjectSellConfig))]
[JsonSerializable(typeof(LevelConfig))]
[JsonSerializable(typeof(FuelConfig))]
[JsonSerializable(typeof(ShopConfig))]
[JsonSerializable(typeof(AdsRefillConfig))]
[JsonSerializable(typeof(GameOverConfig))]
[JsonSerializable(typeof(DailyConfigManager))]
[JsonSerializable(typeof(QuickSupportConfig))]
[JsonSerializable(typeof(RatingConfig))]
[JsonSerializable(typeof(IndicatorConfig))]
[JsonSerializable(typeof(BoardUpdateConfig))]
[JsonSerializable(typeof(NpcTalkConfig))]
public sealed partial class ConfigJson : JsonSerializerContext;
