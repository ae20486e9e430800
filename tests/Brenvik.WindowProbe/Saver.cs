using Brenvik.Content;

namespace Brenvik.WindowProbe;

/// <summary>Makes the real game change and save everything without a pause, so that a kill at any moment falls into a save.</summary>
internal sealed class Saver : Component
{
    public static Runtime Start(RuntimeOptions options)
    {
        var runtime = BrenvikGame.Start(options);
        runtime.Stage.KeepAcrossScenes(runtime.Stage.Add(new Node("Saver").With(new Saver())));
        return runtime;
    }

    protected override void OnStart() => SaveForEver().Forget();

    private static void ChangeAndSave(GameManager game)
    {
        var place = new Vector3(Rng.Range(-3f, 3f), Rng.Range(-12f, -3f), Rng.Range(-3f, 3f));
        TerravoxMasterRuntime.Instance.Modify(place, BrushType.Sphere, ActionType.Dig, textureIndex: 0, opacity: 20, size: 1);
        ObjectSpawnerManager.Instance.SpawnByPosition(place);
        GameManager.Data.ToiletPaper.Value++;
        game.PlayerTerravoxController.TryPersistAll(ignoreInterval: true);
        game.TrySaveGameData(force: true);
        Console.WriteLine($"saved {GameManager.Data.ToiletPaper.Value}");
    }

    private async Task SaveForEver()
    {
        await Wait.Until(static () => GameManager.Current is { IsInitialized: true }, Lifetime);

        // Drawing would otherwise take most of the time.
        Camera.Main!.Mask = default;
        for (var game = GameManager.Instance; ;)
        {
            for (var saves = 0; saves < 5; saves++)
                ChangeAndSave(game);
            await game.CreateManualSave();
            await game.LoadManualSave(game.GetManualSaves()[0].Id);
        }
    }
}
