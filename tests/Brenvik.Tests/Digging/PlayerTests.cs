/*
 * Plays through a bot in a running game to check movement, forced camera turns, death and the use
 * of things. The constructor enters the game and lets half a second pass, so a test begins from a
 * body that has had time to settle, and Dispose ends the bot. Tests post keys and pointer moves,
 * let game time run, and then read the body, the model or the popups. GameManager is reached
 * through its static members, so what a test reads belongs to the game that is running at that
 * moment.
 */
using Brenvik.Content.Player;
using Brenvik.Playtests;

namespace Brenvik.Tests.Digging;

public sealed class PlayerTests : IDisposable
{
    private readonly Bot bot = new(new());

    public PlayerTests()
    {
        bot.EnterGame();
        bot.Wait(0.5f);
    }

    private static FirstPersonController Body => GameManager.Instance.FirstPersonController;

    public void Dispose() => bot.Dispose();

    [Fact]
    public void A_tap_of_space_jumps_and_holding_it_flies()
    {
        // The top is gathered while waiting, as the jump is over by the time the wait ends.
        var (floor, top) = (bot.Feet.Y, 0f);
        bot.Press(Key.Space);
        bot.WaitUntil(() => bot.Feet.Y < floor + 0.01f, 2, () => top = MathF.Max(top, bot.Feet.Y - floor));
        Assert.InRange(top, 1.1f, 1.3f);

        bot.Hold(Key.Space);
        bot.Wait(2);
        // 1.4 m lies above the 1.3 m that a jump may reach, so only lasting thrust gets there.
        Assert.True(Body.IsJetpack && bot.Feet.Y > 1.4f);

        // Space was never released, yet the body has to be back on the floor within two seconds of
        // looking away.
        bot.LookAway(0.1f);
        bot.WaitUntil(() => bot.Feet.Y < floor + 0.01f, 2);
    }

    [Fact]
    public void A_body_held_up_under_a_ceiling_drops_as_soon_as_the_jetpack_stops()
    {
        // The box is 0.2 m thick and its middle is 0.8 m above the head, which leaves about 0.7 m
        // to rise: hence 0.6 to 0.8 below.
        var ceiling = bot.Feet + Vector3.Up * (Body.Controller.Height + 0.8f);
        Stage.Current.Add(new Node("Ceiling").At(ceiling.X, ceiling.Y, ceiling.Z).With(new BoxCollider { Size = new Vector3(4, 0.2f, 4) }));
        bot.Hold(Key.Space);
        bot.Wait(1.5f);
        var top = bot.Feet.Y;
        Assert.InRange(top, 0.6f, 0.8f);

        bot.Release(Key.Space);
        bot.Wait(0.1f);
        Assert.True(bot.Feet.Y < top - 0.1f, $"{top - bot.Feet.Y:F3} m dropped");
    }

    [Fact]
    public void The_view_carries_on_from_where_a_forced_turn_or_a_return_left_it()
    {
        var (arrivals, startYaw) = (0, MathF.Round(Body.Node.Euler.Y));
        Body.LookTarget(bot.Eyes.Position + new Vector3(1, 1, 0), () => arrivals++);
        // Asked for while the first turn still runs, this one must be ignored: its callback would
        // make arrivals 11 or 10 instead of 1.
        Body.LookTarget(Vector3.Zero, () => arrivals += 10);
        bot.Wait(1.1f);
        // The target lies 45 degrees up, which is a pitch of -45, and the nudge adds one degree
        // more. A view that had forgotten the turn would jump back to about -1.
        Assert.Equal((1, -46f), (arrivals, PitchAfterNudgingUp()));

        // Sent back to the start, the body faces the way that it started; only a return to the spawn point also levels the view.
        GameManager.Data.Unstuck!();
        // The tuple is evaluated from left to right, so the yaw is read after the frame that the
        // nudge runs.
        Assert.Equal((-47f, startYaw), (PitchAfterNudgingUp(), MathF.Round(Body.Node.Euler.Y)));
        GameManager.Instance.PlayerTerravoxController.ReturnSpawnPoint();
        Assert.Equal(-1, PitchAfterNudgingUp());

        float PitchAfterNudgingUp()
        {
            // Ten units of movement turn the view by one degree, and the frame is needed for the
            // input to take effect.
            bot.Runtime.Input.PostMovement(new Vector2(0, 10));
            bot.Frame();
            return MathF.Round(bot.Eyes.Euler.X);
        }
    }

    [Fact]
    public void A_shake_during_a_forced_turn_finishes_the_turn_and_gives_the_controls_back()
    {
        var arrived = 0;
        Body.LookTarget(bot.Eyes.Position + new Vector3(1, 1, 0), () => arrived++);
        bot.Wait(0.3f);
        Body.ShakeCamera(0.5f, 0.8f, 5);
        // The shake comes 0.3 s into the turn and completes it at once. The second check, a second
        // later, shows that the callback is not run again.
        Assert.Equal((1, true), (arrived, Body.IsFree));

        bot.Wait(1);
        Assert.Equal((1, true), (arrived, Body.IsFree));
    }

    [Theory]
    [InlineData(false, 60, 0), InlineData(true, 100, 2)]
    public void A_death_opens_one_respawn_and_only_the_plain_one_costs_health_the_backpack_and_the_place(bool useTicket, int health, int kept)
    {
        var model = GameManager.Model;
        var start = bot.Feet;
        // Walking off first sets the place of death apart from the start, or the last distance
        // check could not tell the two choices apart.
        bot.WalkTo(new Vector3(0.4f, 0, 1.7f));
        var died = bot.Feet;
        model.IncreaseSellableItem(CollectionItemType.OldBottle, 2);
        model.IncreaseSkipAdsTicket(1, "");

        model.SetHealth(0);
        var popup = bot.WaitForPopup<PopupRespawn>();
        // Dying again while the popup is open must not open a second one.
        model.SetHealth(0);
        bot.Wait(0.2f);
        Assert.Single(PopupManager.Instance.ActivePopups.OfType<PopupRespawn>());
        Assert.False(Body.Enabled);

        if (useTicket)
            popup.OnTicketSkipAds();
        else
            popup.RespawnNormal();
        bot.Wait(0.2f);
        Assert.Equal((health, kept, true), (model.HealthCount, model.InventoryItemCount(), Body.Enabled));
        Assert.True(Vector3.Distance(useTicket ? died : start, bot.Feet) < 0.05f);

        // A game that was left dead starts respawned, as if the plain choice had been made.
        model.SetHealth(0);
        bot.Restart();
        // Both cases end with 60 health and an empty backpack, even the one that used its ticket
        // before. The model is fetched anew because the local one was taken before the restart.
        Assert.Equal((60, 0), (GameManager.Model.HealthCount, GameManager.Model.InventoryItemCount()));
        Assert.Null(bot.Popup<PopupRespawn>());
    }

    [Fact]
    public void A_thing_is_used_by_key_by_click_and_by_a_short_tap_but_not_by_a_drag()
    {
        var lever = new Lever();
        var node = Stage.Current.Add(new Node("Lever").At(-1.9f, 1.2f, -1).With(new SphereCollider { Radius = 0.3f }).Usable(lever));

        // One pull comes from the bot's use and one from the click, which makes two.
        bot.Use(node);
        bot.Press(Key.MouseLeft);
        Assert.Equal(2, lever.Pulls);
        Assert.True(bot.Sees("Pull") && node.Require<Outline>().Enabled);

        bot.Hold(Key.Tab);
        bot.Runtime.Input.PostPointer(bot.Runtime.Display.Centre);
        bot.Frame();
        bot.Press(Key.MouseLeft);
        // The press before this is the third pull; a button held for 0.3 s is too long for a tap
        // and adds none.
        bot.HoldFor(Key.MouseLeft, 0.3f);
        Assert.Equal(3, lever.Pulls);

        bot.Hold(Key.MouseLeft);
        bot.Frame();
        // The pointer moves 600 pixels between press and release, which makes it a drag. It also
        // leaves the lever, so the hover text and the outline must both be gone.
        bot.Runtime.Input.PostPointer(bot.Runtime.Display.Centre + new Vector2(0, 600));
        bot.Frame();
        bot.Release(Key.MouseLeft);
        bot.Wait(0.1f);
        Assert.Equal(3, lever.Pulls);
        Assert.False(bot.Sees("Pull") || node.Require<Outline>().Enabled);
    }

    private sealed class Lever : InteractableItem
    {
        public int Pulls { get; private set; }

        protected override string HoverText => "Pull";

        public override void OnInteract() => Pulls++;
    }
}
