using Brenvik.Game.Services.Local;

namespace Brenvik.Playtests.Scenarios;

// Popups over play and over one another, with the side card shown: nothing but a popup stands over a popup.
public sealed partial class Gallery
{
    private static void Covering(Bot bot)
    {
        bot.TurnOffAds(AdFormat.Interstitial, AdFormat.Banner, AdFormat.AppOpen);
        bot.Prepare(data =>
        {
            Furnish(data, new Random(bot.Seed), hour: 22);
            data.Inventory.SellableItems = [];
        });
        bot.EnterGame();
        bot.Use(bot.Map.CarpetController.Node);
        bot.Use(bot.Map.BedController.Node);
        DigBelowTheChevrons(bot);
        LevelUpOverADig(bot);
        bot.FlyOut();
        bot.TidyUp();
        OverTheSettings(bot);
    }

    /// <summary>A find taken, with the ad break counting down, as a level up comes.</summary>
    private static void LevelUpOverADig(Bot bot)
    {
        static bool IsSold(CollectableItem find) => find.Config is { SellValue: > 0 };

        // A find that lies before the one looked for may be offered first, and one that is no ware has no name to show.
        for (var tries = 0; bot.Target is not CollectableItem aimed || !IsSold(aimed); tries++)
        {
            bot.Expect(tries < 5, "a find to sell in the crosshair");
            if (bot.Target is CollectableItem)
                bot.Press(Key.E);
            bot.DigUntil(() => bot.LooseFinds.Any(IsSold));
            bot.AimAtFind(bot.LooseFinds.First(IsSold));
        }

        bot.Expect(GUIManager.Instance.HandleHoverInteractText.Active, "the find's name in the aim label");
        bot.Press(Key.E);
        bot.WaitForText("Pick up:");
        GUIManager.Instance.ShowAdBreak(5, onComplete: null);
        bot.ClaimLevelUp();
        PopupLevelUp.Create(8, new Dictionary<ResourceType, int> { [ResourceType.ToiletPaper] = 700, [ResourceType.Dollar] = 30 });
        ShotUncovered(bot, "level-up-over-a-dig");
        bot.ClaimLevelUp();
    }

    /// <summary>Digging into the opening at one's feet while the guide line leads away over the floor.</summary>
    private static void DigBelowTheChevrons(Bot bot)
    {
        var guide = DrawGuideLineController.Instance;
        bot.WalkTo(new Vector3(0, 0, 1.7f));
        Node[] places = [bot.Map.BedController.Node, bot.Map.BowlController.Node, bot.Map.PileDirtModule.Node, bot.Map.SellTableController.Node, bot.Map.CellDoorController.Node];
        guide.SetTargetObject(places.MaxBy(place => Vector3.Distance(place.Position, bot.Feet))!, Vector3.Zero);
        bot.AimAt(new Vector3(0, 0, 0.6f));
        bot.Hold(Key.MouseLeft);
        bot.Wait(0.6f);
        var drawn = new Geometry();
        guide.LineRenderer.Generate(drawn, Camera.Main!.Node);
        var near = drawn.Vertices.ToArray().Where(vertex => Vector3.Distance(vertex.Position, bot.Eyes.Position) < guide.LineRenderer.ClearAroundEye - guide.LineRenderer.Width);
        bot.Expect(guide.LineRenderer.Enabled && near.All(vertex => vertex.Color >> 24 == 0), "the chevrons to keep clear of the ground before the eye");
        bot.Shot("dig-below-the-chevrons");
        bot.Release(Key.MouseLeft);
        guide.SetTargetObject(null, Vector3.Zero);
        bot.WaitUntil(() => !bot.Digger.IsDigging);
    }

    /// <summary>
    /// The caught popup once it offers its choice, and the checkpoint list as it tells of a checkpoint made, each opened over the
    /// settings and their side card.
    /// </summary>
    private static void OverTheSettings(Bot bot)
    {
        bot.Press(Key.Escape);
        bot.WaitForPopup<PopupSetting>();
        bot.WaitUntil(() => Stage.Current.Find<AdCard>() is { Card.IsActiveInHierarchy: true }, step: "the side card");
        foreach (var (name, open) in (ReadOnlySpan<(string, Func<PopupBase>)>)[("caught", () => Caught(bot)), ("checkpoints", () => CheckpointMade(bot))])
        {
            var popup = open();
            ShotUncovered(bot, $"over-settings-{name}");
            popup.OnCloseBtnClick();
            bot.Wait(0.5f);
        }

        bot.Press(Key.Escape);
    }

    private static PopupGameOver Caught(Bot bot)
    {
        var caught = PopupGameOver.Create(GameOverReason.ExposedHole)!;
        bot.WaitUntil(() => caught.PurchaseDollarBtn.IsActiveInHierarchy, step: "the offer to keep the tunnel");
        bot.Wait(0.5f);
        return caught;
    }

    private static PopupSavingCheckPoints CheckpointMade(Bot bot)
    {
        var list = PopupManager.Open<PopupSavingCheckPoints>();
        bot.Wait(0.5f);
        bot.Click(list.CreateSaveButton);
        bot.WaitForText("Save success");
        return list;
    }

    /// <summary>Pictures that are taken once the icons that fly to the counters have landed, since their way crosses any popup.</summary>
    private static void ShotUncovered(Bot bot, string name)
    {
        var size = bot.Runtime.Display.Size;
        bot.WaitUntil(() => !ResEffectSystem.Instance.Node.Children.Any(static icon => icon.Active), 5, step: "the icons in flight to land");
        bot.Wait(0.3f);
        foreach (var (width, height, suffix) in (ReadOnlySpan<(int, int, string)>)[(1280, 720, ""), (1024, 768, "-narrow"), (2560, 1080, "-wide")])
        {
            bot.Resize(width, height);
            bot.Wait(0.1f);
            var covering = bot.CoveringPopups();
            bot.Expect(covering.Count == 0, $"nothing over the popup at {width}x{height}, where {string.Join(", ", covering)} stands");
            bot.Shot(name + suffix);
        }

        bot.Resize((int)size.X, (int)size.Y);
    }
}
