namespace Brenvik.Playtests.Scenarios;

public sealed class Gadgets() : Playtest("gadgets", "The drill, a lamp, dynamite, the radar and a fuel effect.")
{
    private static GameData Data => GameManager.Data;

    protected override void Play(Bot bot)
    {
        bot.PrepareDigger(data =>
        {
            (data.DrillUnlock, data.Drill.UnlockTools, data.Workbench.DrillLevel) = (true, [0], 1);
            (data.RadarUnlock, data.Fuel.Value, data.FuelTankAmount.Value, data.SellItemCount) = (true, 30, 1, 10);
        });
        bot.EnterGame();
        IdleRadar(bot);
        Drill(bot);
        Radar(bot);
        LampsAndDynamite(bot);
        EndlessFuel(bot);
        bot.ExpectReported("dig_drill");
    }

    private static void IdleRadar(Bot bot)
    {
        var segments = Stage.Current.Find<DetectorToolController>()!.Segments;
        bot.AimAt(bot.Eyes.Position + Vector3.Up);
        bot.Press(Key.R);
        bot.WaitUntil(() => bot.Hears(SoundFXID.SOUND_FX_Radar), 3);
        foreach (var segment in segments)
            bot.WaitUntil(() => segment.On.Active && segments.Count(other => other.On.Active) == 1, 0.5f);
        bot.Press(Key.R);
    }

    private static void Drill(Bot bot)
    {
        bot.DigDownTo(4, Key.MouseRight);
        bot.Hold(Key.MouseRight);
        bot.WaitUntil(() => bot.Digger.TrackingDepth < -5.5f);
        bot.WaitUntil(() => bot.Hears(SoundFXID.SOUND_FX_Drill_Loop), 1);
        bot.Shot("drill");
        bot.Release(Key.MouseRight);
        bot.DigUntil(() => bot.Sees("Out of Fuel!"), Key.MouseRight);
        bot.Note($"{-bot.Feet.Y:F1} m on 30 fuel");
        bot.Expect(bot.TimesReported("dig_drill") > 0 && bot.TimesReported("dig_shovel") == 0);
    }

    private static void Radar(Bot bot)
    {
        var radar = Stage.Current.Find<DetectorToolController>()!;
        int Lit() => radar.Segments.Count(segment => segment.On.Active);

        bot.Press(Key.R);

        // It finds what is still in the ground: one that has come loose and lies at the feet lights nothing. One at the
        // edge of its range that also lies ahead may light a single segment, so it is turned towards the nearest few in turn.
        var nearest = Stage.Current.FindAll<CollectableItem>().Where(item => item is { CurrentState: TerrainCollisionState.Buried, Config.Type: not CollectionItemType.None })
            .OrderBy(item => Vector3.Distance(item.Node.Position, bot.Eyes.Position)).Take(4).ToList();
        foreach (var find in nearest)
        {
            bot.AimAt(find.Node.Position);
            for (var scans = 0; scans < 3 && (scans == 0 || Lit() <= 1); scans++)
                bot.Wait(radar.DetectInterval);
            if (Lit() > 1)
                break;
        }

        bot.Expect(Lit() > 1, "the radar to light up towards one of the nearest finds");
        bot.Shot("radar");
        bot.Press(Key.R);
    }

    private static void LampsAndDynamite(Bot bot)
    {
        var (lamps, floor) = (GameManager.Model.LampCount, bot.Feet);
        bot.AimAt(bot.Eyes.Position + new Vector3(0, 3, 1));
        bot.Press(Key.F);
        bot.AimAt(floor + new Vector3(0, 0.5f, 0.8f));
        bot.Press(Key.F);
        bot.Wait(2);
        bot.ExpectEqual(lamps - 2, GameManager.Model.LampCount);
        bot.Shot("lamp");

        // A charge lands on whatever it is thrown at, so it is thrown at the floor beside any find that lies loose there.
        bot.AimAt(bot.BareGroundNear(floor + new Vector3(0.2f, 0, 0.3f)));
        bot.Press(Key.Q);
        bot.Wait(2.3f);
        bot.Expect(!bot.Digger.Buttons.Dynamite.Node.Active && bot.Feet.Y > floor.Y - 0.3f);
        bot.Shot("fuse");
        bot.Wait(0.35f);
        bot.Expect(bot.Hears(SoundFXID.SOUND_FX_Explosion));
        bot.Shot("blast");
        bot.WaitUntil(() => bot.Feet.Y < floor.Y - 1.5f, 2);
        bot.WaitUntil(() => GameManager.Model.LampCount == lamps - 1, 2);
        bot.Wait(1);
        bot.AimAt(bot.Eyes.Position + new Vector3(0, 3, 1));
        bot.Shot("crater");

        bot.Restart();
        bot.Wait(3);
        bot.Expect(LampSpawnerManager.Instance.Lamps is [{ Rigidbody.IsKinematic: true }] && Data.LampsData.Count == 1);
    }

    private static void EndlessFuel(Bot bot)
    {
        static float ShareLeft() => Stage.Current.Find<EffectIcon>()?.DurationSlider.Fill ?? 0;

        bot.Click(bot.FuelCard(FuelType.FuelTank).BtnUse);
        bot.Restart(away: TimeSpan.FromSeconds(45));
        bot.Expect(ShareLeft() is > 0.4f and < 0.5f);

        var fuel = Data.Fuel.Value;
        bot.DigDownTo(14, Key.MouseRight);
        bot.ExpectEqual(fuel, Data.Fuel.Value);
        bot.WaitUntil(() => ShareLeft() < 0.04f, 45);
        bot.Shot("endless-fuel");
        bot.WaitUntil(() => !bot.Digger.HaveEffect(), 5);

        // A cut may turn up a box of dynamite, whose popup holds the tools until it is answered: the digging answers it.
        bot.DigUntil(() => Data.Fuel.Value < fuel, Key.MouseRight, limit: 2);
    }
}
