/*
 * Connects resource paths with the JSON tables behind them. Register gives the resources one
 * loader per path, and no file is read until a loader is run. A loader reads the text of its file
 * and passes it to Parse, which turns it into the table's type, or into an error that names the
 * file.
 */
using System.Text.Json;
using Brenvik.Game.Services.Local;

namespace Brenvik.Content;

/// <summary>The tuning tables. Each is the JSON file that lies under assets/ at its resource path.</summary>
public static class Tables
{
    public static void Register(Resources resources)
    {
        Add<GameConfig>(GameConfig.Path, ConfigJson.Default);
        Add<WorkBenchConfig>(WorkBenchConfig.Path, ConfigJson.Default);
        Add<CollectionItemConfig>(CollectionItemConfig.Path, ConfigJson.Default);
        Add<CollectionExpConfig>(CollectionExpConfig.Path, ConfigJson.Default);
        Add<PreviewObjectSellConfig>(PreviewObjectSellConfig.Path, ConfigJson.Default);
        Add<SpawnConfig>(SpawnConfig.Path, WorldJson.Default);
        Add<ProgressiveSpawnConfig>(ProgressiveSpawnConfig.Path, WorldJson.Default);
        Add<SpawnHighlightOreConfig>(SpawnHighlightOreConfig.Path, WorldJson.Default);
        Add<Dictionary<string, SellableConfig>>(SellableConfig.Path, WorldJson.Default);
        Add<RoomConfigAsset>(RoomConfigAsset.Path, WorldJson.Default);
        Add<LevelConfig>(LevelConfig.Path, ConfigJson.Default);
        Add<FuelConfig>(FuelConfig.Path, ConfigJson.Default);
        Add<ShopConfig>(ShopConfig.Path, ConfigJson.Default);
        Add<AdsRefillConfig>(AdsRefillConfig.Path, ConfigJson.Default);
        Add<GameOverConfig>(GameOverConfig.Path, ConfigJson.Default);
        Add<NpcTalkConfig>(NpcTalkConfig.Path, ConfigJson.Default);
        Add<DailyConfigManager>(DailyConfigManager.Path, ConfigJson.Default);
        Add<QuickSupportConfig>(QuickSupportConfig.Path, ConfigJson.Default);
        Add<RatingConfig>(RatingConfig.Path, ConfigJson.Default);
        Add<IndicatorConfig>(IndicatorConfig.Path, ConfigJson.Default);
        Add<BoardUpdateConfig>(BoardUpdateConfig.Path, ConfigJson.Default);
        Add<PremiumToolConfig>(PremiumToolConfig.Path, DiggingJson.Default);
        Add<DepthConfig>(DepthConfig.Path, DiggingJson.Default);
        // One type serves two files here. The path tells the tables apart, so it has to be
        // different for each entry.
        Add<DigToolVisualConfig>(DigToolVisualConfig.ShovelPath, DiggingJson.Default);
        Add<DigToolVisualConfig>(DigToolVisualConfig.DrillPath, DiggingJson.Default);
        Add<OrderSystemConfig>(OrderSystemConfig.Path, OrderJson.Default);
        // The folder and the name are joined with nothing between them, so StarFolder itself must
        // end in any separator the path needs.
        foreach (var starBar in (string[])["Blaster", "Prospector", "Smuggler"])
            Add<OrderStarConfig>(OrderSystemConfig.StarFolder + starBar, OrderJson.Default);
        Add<MAXConfigs>(MAXConfigs.Path, ServicesJson.Default);
        // The values stay as raw JsonElements, so entries of different kinds can share the table
        // and whoever reads one picks its type.
        Add<Dictionary<string, JsonElement>>(LocalRemoteConfig.ShippedPath, ServicesJson.Default);
        Add<TaskSequence>(TaskSequence.Path, TaskJson.Default);
        Add<TutorialConfig>(TutorialConfig.Path, TaskJson.Default);
        Add<SubTutJetpackConfig>(SubTutJetpackConfig.Path, TaskJson.Default);

        // The context holds the serialiser's metadata for the types declared on it, so a new table
        // must be paired with one that knows T.
        void Add<T>(string path, JsonSerializerContext context) where T : class =>
            resources.Add(path, () => Parse<T>(path, AssetFiles.ReadText(path + ".json"), context));
    }

    /// <summary>
    /// Takes the text rather than reading it, and uses the path only for the error message. A
    /// failure to read the file therefore arises before this method and is not wrapped.
    /// </summary>
    internal static T Parse<T>(string path, string text, JsonSerializerContext context) where T : class
    {
        try
        {
            return JsonFormat.Table.Read<T>(text, context);
        }
        catch (JsonException exception)
        {
            // The JSON path points to the bad value, as in "at $.Items[2].Price". The inner
            // exception keeps the rest.
            throw new InvalidDataException($"assets/{path}.json, at {exception.Path}: {exception.Message}", exception);
        }
    }
}
