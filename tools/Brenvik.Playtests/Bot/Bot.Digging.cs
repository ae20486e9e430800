using System.Runtime.CompilerServices;
using Brenvik.Game.Services.Local;

namespace Brenvik.Playtests;

// Down the shaft and up again.
public sealed partial class Bot
{
    public PlayerTerravoxController Digger => GameManager.Instance.PlayerTerravoxController;

    /// <summary>Before the launch: nightfall, when the guard rests, with the carpet rolled up, the shovel in hand and no ads but those asked for.</summary>
    public void PrepareDigger(Action<GameData>? edit = null)
    {
        TurnOffAds(AdFormat.Interstitial, AdFormat.Banner, AdFormat.AppOpen, AdFormat.Overlay);
        Prepare(data =>
        {
            (data.IsOpenedCarpet, data.IsTakingShovel, data.ClockData.CurrentHourInDay) = (true, true, 22);
            edit?.Invoke(data);
        });
    }

    /// <summary>Walks from the cell's floor into the middle of the opening, or of the shaft, and looks down.</summary>
    public void StepIntoShaft()
    {
        if (Feet.Y > -0.3f)
            WalkTo(Vector3.Zero, within: ArmsLength);
        WalkStraightTo(Vector3.Zero);
        GlideDown();
        AimAt(() => Eyes.Position + Vector3.Down);
    }

    /// <summary>Falls until it lands, with a puff of the jetpack whenever a landing would hurt and the ground is near.</summary>
    public void GlideDown(float limit = 90)
    {
        const float safeSpeed = 6.5f;
        WaitUntil(() => Digger.Body.Grounded, limit, () =>
        {
            var speed = -Digger.Body.Controller.Velocity.Y;
            var isGroundNear = Probe.SweepSphere(new Ray(Eyes.Position, Vector3.Down), 0.35f, 2.2f + speed / 15, LayerMask.Of(Layers.Terrain, Layers.Default), out _);
            Runtime.Input.PostKey(Key.Space, isDown: speed > safeSpeed && isGroundNear);
        }, "to land");
        Release(Key.Space);
    }

    /// <summary>Digs straight down under the opening until the feet are that many metres deep.</summary>
    /// <param name="tool">The right button drills.</param>
    public void DigDownTo(float depth, Key tool = Key.MouseLeft, float limit = 300) => DigUntil(() => Feet.Y <= -depth, tool, limit);

    /// <summary>Digs straight down under the opening.</summary>
    public void DigUntil(Func<bool> isDone, Key tool = Key.MouseLeft, float limit = 300, [CallerArgumentExpression(nameof(isDone))] string step = "")
    {
        StepIntoShaft();
        WaitUntil(isDone, limit, () => KeepDiggingAt(Vector3.Up * (Feet.Y - 1.5f), tool), $"to dig until {step}");
        Release(tool);
        WaitUntil(() => !Digger.IsDigging);
        Wait(0.3f);
    }

    /// <summary>One frame of digging, pressing again whenever a find or a popup has cut the hold short.</summary>
    public void KeepDiggingAt(Vector3 point, Key tool = Key.MouseLeft)
    {
        ClaimLevelUp();
        ClaimDynamite();
        var isHolding = Ui.ButtonFor(tool) is { IsPressed: true };
        Runtime.Input.PostKey(tool, isDown: isHolding || !Runtime.Input.IsHeld(tool));
        TurnTowards(point);
    }

    /// <summary>Flies up a straight shaft and steps off on to the floor, on the side of the door.</summary>
    public void FlyOut(float limit = 60)
    {
        var landing = new Vector3(0.6f, 0, 1.9f);
        HoldUntil(Key.Space, () => Feet.Y > 0.4f, limit, () =>
        {
            // A level earned by the last find can open on the way up, and so can the recharge that a flat battery's
            // third refused dig offers; each takes the key while it is open.
            if (Popup<PopupLevelUp>() is not null || Popup<PopupRewardAds>() is not null)
            {
                Release(Key.Space);
                DismissNotices();
                Hold(Key.Space);
            }

            SteerTowards(Vector3.Zero, within: 0.25f);
        });
        HoldUntil(Key.Space, () => Feet.Flat.Length() > 1.4f, 5, () => StepTowards(landing));
        WalkStraightTo(landing);
        WaitUntil(() => Digger.Body.Grounded);
    }

    /// <summary>One frame of the jetpack, held or let go so as to stay at a height in the shaft or on the floor of a tunnel off it.</summary>
    public void KeepHeight(float height)
    {
        // Where the body would be in a moment, so that it neither overshoots nor drops too far before the thrust builds up.
        // A fall is caught at once, since the thrust takes a while to build up and a long fall hurts.
        var rising = Digger.Body.Controller.Velocity.Y;
        Runtime.Input.PostKey(Key.Space, isDown: Feet.Y + 0.3f * rising < height - 0.3f || rising < -3);
    }

    /// <summary>
    /// Picks up the loose finds within reach until the backpack is full, as <see cref="CollectFinds"/> does, but passes
    /// over a find that will not come into the crosshair, such as one lying under the feet, and notes it in the set.
    /// </summary>
    public void CollectFinds(ISet<CollectableItem> passedOver)
    {
        while (!GameManager.Model.IsInventoryFull() && LooseFinds.FirstOrDefault(find => !passedOver.Contains(find)) is { } next)
        {
            for (var deadline = Seconds + 5; Target is not CollectableItem && Seconds < deadline; Frame())
                TurnTowards(Sweep(next.Node.Position));
            if (Target is not CollectableItem find)
            {
                passedOver.Add(next);
                continue;
            }

            Settle(() => Sweep(next.Node.Position));
            Press(Key.E);
            ClaimLevelUp();
            ClaimDynamite();
            Expect(find.CurrentState != TerrainCollisionState.Collectible || Target != find, $"{find} to be taken");
        }
    }

    private void SteerTowards(Vector3 place, float within)
    {
        if ((place - Feet).Flat.Length() > within)
            StepTowards(place);
        else
            Release(Key.W);
    }
}
