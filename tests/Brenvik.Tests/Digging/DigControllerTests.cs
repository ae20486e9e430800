/*
 * Plays the digging tools through the running game, with key presses and calls on the digger, and
 * judges them by the soil's height, probes and the counters in the model. A press starts a swing
 * whose hit comes later, and the hit puts its cut into the same queue that craters use, so the
 * tests let time pass before they measure. Depths in the model are negative, so a smaller number
 * is a deeper one.
 */
namespace Brenvik.Tests.Digging;

public sealed class DigControllerTests : DiggerRun
{
    private static float SoilHeight => GroundRun.SoilHeight();

    [Fact]
    public void A_swing_that_is_cut_short_carves_nothing_and_leaves_the_shovel_free()
    {
        // Hits and ends are counted apart, because a strike that is cut short still reports its
        // end but not a hit.
        var (level, strikes) = (SoilHeight, (Hits: 0, Ends: 0));
        void Strike() => Digger.Strike(() => strikes.Hits++, () => strikes.Ends++);
        (Action Begin, Action? End)[] interruptions =
        [
            (() => Bot.AimAt(new Vector3(0, 2, -3)), Bot.StepIntoShaft),
            (() => Digger.SetTakingDirt(true), () => Digger.SetTakingDirt(false)),
            (() => Digger.SetTakingShovel(false), () => Digger.SetTakingShovel(true)),
            (Model.UpgradeShovel, null),
            (Strike, null),
        ];

        foreach (var (begin, end) in interruptions)
        {
            Bot.Press(Key.MouseLeft);
            Assert.True(Digger.IsDigging);
            // The first wait outlasts the moment of the hit. The second, with the hindrance gone,
            // would catch a hit that was merely put off.
            begin();
            Bot.Wait(1);
            end?.Invoke();
            Bot.Wait(1);
            Assert.Equal((false, level), (Digger.IsDigging, SoilHeight));
        }

        Strike();
        Bot.Press(Key.MouseLeft);
        Bot.Wait(1);
        // The loop's strike ran through and gave a hit and an end. The press cut the second one
        // short, so it adds only an end.
        Assert.Equal((1, 2), strikes);
        Assert.True(SoilHeight < level - 0.05f);
    }

    [Fact]
    public void A_hit_that_finds_the_queue_full_ends_the_dig_without_a_cut()
    {
        var level = SoilHeight;
        Bot.Press(Key.MouseLeft);
        // Placed in front of the tool's own handler, this cut takes the free place in the queue
        // just before the shovel asks for it. At 5 down with radius 1 it stays below the surface,
        // so the level must not change.
        Digger.ShovelTool.OnUse = (() => Digger.CustomDig(Vector3.Down * 5, 20, 1)) + Digger.ShovelTool.OnUse;
        Bot.Wait(1);
        Assert.Equal((1, false, level), (Model.TrackingIdDigShovel, Digger.IsDigging, SoilHeight));
    }

    [Fact]
    public void The_last_paid_dig_is_carved_but_not_counted_and_is_the_first_of_three_failures()
    {
        var level = SoilHeight;
        // Leaves charge for exactly one dig.
        Model.DecreaseBattery(Model.BatteryCount - Digger.ShovelTool.Cost);
        Bot.Press(Key.MouseLeft);
        Bot.WaitUntil(() => !Digger.IsDigging);
        Assert.Equal((true, 0), (SoilHeight < level - 0.05f, Model.TrackingIdDigShovel));

        // The record still goes deeper during the next press, so it is read first. That press is
        // the second failure and shows only a notice; the third brings the popup.
        var record = Model.MaxDigDepth;
        Bot.Press(Key.MouseLeft);
        Assert.True(Bot.Sees("Battery run out") && Bot.Popup<PopupRewardAds>() is null && Model.MaxDigDepth < record);
        Bot.Press(Key.MouseLeft);
        Bot.WaitForPopup<PopupRewardAds>(0.5f);
    }

    [Fact]
    public void An_upgrade_puts_another_shovel_in_the_hand_that_cuts_wider()
    {
        List<Mesh> Looks() => Digger.RightHand.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Mesh);

        var (looks, size) = (Looks(), Digger.ShovelTool.Size);
        Model.UpgradeShovel();
        // The new shovel needs a frame to take the old one's place in the hand.
        Bot.Frame();
        Assert.NotEqual(looks, Looks());
        Assert.True(Digger.ShovelTool.Size > size);
    }

    [Fact]
    public void Walking_into_the_wall_while_digging_downwards_does_not_climb()
    {
        // With the shovel that the tutorial buys.
        Model.UpgradeShovel();
        Bot.DigDownTo(4);
        var start = Bot.Feet;
        // The target moves along with the eyes, about 50 degrees down towards +X, so each swing
        // digs ahead and below.
        Bot.AimAt(() => Bot.Eyes.Position + new Vector3(1, -1.2f, 0));
        Bot.Hold(Key.W);
        Bot.WaitUntil(() => Bot.Feet.X > 3.5f, 60, () =>
        {
            Bot.ClaimDynamite();
            Bot.Press(Key.MouseLeft);
        });
        Assert.True(Bot.Feet.Y < start.Y, $"From {start} to {Bot.Feet}.");
    }

    [Fact]
    public void A_body_that_brushes_the_wall_of_a_shaft_falls_as_freely_as_in_its_middle_and_cannot_jump_up_it()
    {
        var random = new Random(8);
        for (var depth = 0f; depth <= 12; depth += 0.5f)
        {
            // Each cut lies up to 0.2 off the axis in X and Z, which makes the wall uneven.
            var wander = new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * 0.4f;
            TerravoxMasterRuntime.Instance.Modify(wander + Vector3.Down * depth, BrushType.Sphere, ActionType.Dig, 0, opacity: 20, size: 0.9f);
        }

        Bot.AimAt(Bot.Eyes.Position + Vector3.Forward);
        // Sliding down the wall at the resting speed took twice as long.
        Bot.HoldUntil(Key.W, () => Bot.Feet.Y < -10, 1);

        Bot.WaitUntil(() => Digger.Body.Grounded);
        var bottom = Bot.Feet.Y;
        // Each jump is followed by a push into the wall. If the wall counted as ground, the six
        // jumps would add up and leave the player far above the bottom.
        for (var jump = 0; jump < 6; jump++)
        {
            Bot.Press(Key.Space);
            Bot.HoldFor(Key.W, 0.25f);
        }

        Bot.WaitUntil(() => Digger.Body.Grounded);
        Assert.True(Bot.Feet.Y < bottom + 1.2f, $"Climbed from {bottom} to {Bot.Feet.Y}.");
    }

    [Fact]
    public void Craters_wait_for_room_in_the_queue_and_move_the_records_only_in_small_steps()
    {
        var carved = 0;
        foreach (var depth in new[] { 1.5f, 3, 5.5f })
            Digger.CustomDig(Vector3.Down * depth, 20, 1.6f);
        // With this one, four cuts are asked for in the same frame, more than the queue takes, so
        // the digger has to hold them back until there is room. It reaches 7.5 + 1.5 = 9 down.
        Digger.CustomDig(BrushType.Sphere, Vector3.Down * 7.5f, 20, 1.5f, () => carved++);
        Bot.Wait(0.5f);

        // The ground is open down to -9 by now, yet the records have moved only part of the way.
        Assert.Equal((1, -3f, -1), (carved, Model.MaxDigDepth, Model.TrackingDigDepth));
        Assert.Equal(-9, SoilHeight, 0.15);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Support_fills_the_shaft_in_and_carves_a_tunnel_to_where_the_player_aimed(bool editsAsynchronously)
    {
        Digger.EditAsynchronously = editsAsynchronously;
        Bot.DigDownTo(2);
        var bottom = SoilHeight;
        // A crater away from the shaft shows whether the rest of the ground is filled in too.
        Digger.CustomDig(new Vector3(4, -4, 0), 20, 1);
        Bot.Wait(0.2f);

        Digger.RayCastPositionTerravoxSupport();
        Bot.WaitForPopup<PopupConfirmSupportTerravox>().OkSupportTerravox();
        Bot.WaitForText("Terrain reset successfully!");

        Assert.Null(Bot.Popup<PopupProgressionSupportTerravox>());
        // The new tunnel leads to the old bottom, where the player was looking, and may go at most
        // 1.6 deeper.
        Assert.InRange(SoilHeight, bottom - 1.6f, bottom);
        // The probe touches the soil's surface, not its inside. Finding none within 1.3 means that
        // the crater of radius 1 is gone.
        Assert.False(Probe.TouchesSphere(new Vector3(4, -4, 0), 1.3f, LayerMask.Of(Layers.Terrain)));
        Assert.True(Bot.Feet.Y >= 0);
    }

    [Fact]
    public void A_tunnel_started_on_its_own_reports_each_point_and_then_lets_its_listeners_go()
    {
        List<float> shares = [];
        var finishes = 0;
        (Digger.EVENT_UPDATE_PROGRESSION_TERRAVOX, Digger.EVENT_FINISH_PROGRESSION_TERRAVOX) = (shares.Add, () => finishes++);

        Digger.StartTerravoxSupport(new Vector3(0, -2, 0));
        Bot.WaitUntil(() => finishes > 0);

        // The finds at the last point are woken two frames later, and a test that ends before then waits for ever.
        Bot.Wait(0.5f);

        // The tunnel has five points, and each is reported as the share done so far.
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f, 1], shares);
        Assert.Equal(1, finishes);
        // The digger clears both handlers itself when it finishes, so whoever starts another
        // tunnel has to set them again.
        Assert.Equal((null, null), (Digger.EVENT_UPDATE_PROGRESSION_TERRAVOX, Digger.EVENT_FINISH_PROGRESSION_TERRAVOX));
        Assert.False(Probe.TouchesSphere(new Vector3(0, -2, 0), 0.4f, LayerMask.Of(Layers.Terrain)));
    }

    [Fact]
    public void Support_asked_for_in_a_filled_room_tunnels_through_the_main_ground_to_its_doorway()
    {
        // The next room's depth is read anew on each pass, so the two digs bring two rooms, and
        // the second is the one entered.
        for (var i = 0; i < 2; i++)
            Bot.Rooms.OnDigAction(Vector3.Down * (Bot.Rooms.NextRoomDepth - 0.5f), 1);
        Bot.Wait(1);
        var cellar = Bot.Rooms.Placed[1];
        Digger.Body.Teleport(Brenvik.Playtests.Bot.Before(cellar.FakeRoom, 1.5f));
        Bot.EnterRoom(cellar);
        Assert.NotNull(Bot.Rooms.CurrentFilledRoomController);

        Digger.RayCastPositionTerravoxSupport();
        Bot.WaitForPopup<PopupConfirmSupportTerravox>().OkSupportTerravox();
        Bot.WaitForText("Terrain reset successfully!");

        var doorway = cellar.FakeRoom.PivotSpawnPoint.Position;
        // Both checks are needed: the surface near the half-way point is the tunnel's wall, and
        // the free ray shows that the tunnel is open all the way.
        Assert.True(Probe.TouchesSphere(doorway / 2, 1.3f, LayerMask.Of(Layers.Terrain)));
        Assert.False(Probe.Ray(new Ray(Vector3.Zero, doorway.Normalized), doorway.Length(), LayerMask.Of(Layers.Terrain), out _));
    }

    [Fact]
    public void Quitting_with_a_cut_under_way_keeps_it()
    {
        // The counter goes up at the hit, before the cut is finished, so the restart falls into
        // its middle.
        Bot.HoldUntil(Key.MouseLeft, () => Model.TrackingIdDigShovel == 1);
        Bot.Restart();
        Assert.True(SoilHeight < -0.05f);
    }

    [Fact]
    public void Every_release_of_the_drill_button_is_reported_also_one_that_the_held_shovel_shut_out()
    {
        Digger.SpawnModelDrill(0);
        Bot.Hold(Key.MouseLeft);
        Bot.Frame();
        // The held shovel keeps this press from drilling, but its release must be reported all the
        // same.
        Bot.Press(Key.MouseRight);
        Bot.Release(Key.MouseLeft);
        Bot.Wait(0.5f);
        Assert.Equal(1, Bot.TimesReported("dig_drill"));

        Bot.HoldFor(Key.MouseRight, 1);
        Bot.Wait(0.5f);
        Assert.Equal(2, Bot.TimesReported("dig_drill"));
    }

    [Theory]
    [InlineData(Layers.Default, "Out of Range Drill"), InlineData(Layers.Interactable, "This is not terrain")]
    public void A_drill_aimed_beyond_its_reach_says_whether_what_it_sees_could_be_dug(int layer, string notice)
    {
        // High over the block, where nothing else is in sight.
        Digger.SpawnModelDrill(0);
        Digger.Body.Teleport(Vector3.Up * 40);
        // One unit more than the digging distance and twice the drill's size puts the plate out of
        // reach. Its layer then decides the notice.
        var above = Bot.Eyes.Position + Vector3.Up * (Digger.DiggingDistance + 2 * Digger.DrillTool!.Size + 1);
        Stage.Current.Add(new Node("Plate") { Layer = layer }.At(above.X, above.Y, above.Z).With(new BoxCollider { Size = new Vector3(3, 0.2f, 3) }));
        Bot.AimAt(above);
        Bot.Press(Key.MouseRight);
        Assert.True(Bot.Sees(notice), string.Join(" | ", Bot.Texts()));
    }

    // The drill cuts level with the first thing in its way. Without its rule for a cut that moved nothing, the rim of the floor
    // held it up a metre down, burning fuel for ever.
    [Theory]
    [InlineData(2, 0.6f), InlineData(2, 0.3f), InlineData(1, 0.9f)]
    public void The_widest_drill_gets_past_the_rim_of_the_floor(int drill, float x)
    {
        Digger.SpawnModelDrill(drill);
        Digger.EquipDrill(drill);
        // Standing off the middle brings the wide drill's edge over the rim.
        Bot.WalkStraightTo(new Vector3(x, 0, 0), within: 0.1f);
        Bot.AimAt(() => Bot.Eyes.Position + Vector3.Down);
        Bot.HoldUntil(Key.MouseRight, () => Bot.Feet.Y < -4, 4);
    }
}
