/*
 * Calls the guard and, once the cell stands open, pictures each trader at his counter, then the
 * poses, then the corridor, and goes back to the cell. TheBlock visits the traders already on the
 * map, while Poses sets up bodies of its own through Pose; both draw on the Traders table. The
 * guard stays away for a limited time, so BuyTime comes ahead of the long stretches, as far as the
 * dollars reach.
 */
using Brenvik.Content.Models.People;
using Brenvik.Content.Models.People.Motion;

namespace Brenvik.Playtests.Scenarios;

// The hall while the guard has the cell open: him, the traders, their poses and the corridor.
public sealed partial class Gallery
{
    /// <summary>
    /// Goods is the key by which InmateFor finds the trader in the hall; Figure names his picture
    /// and gives Pose a body. The order also decides who does which pose.
    /// </summary>
    private static readonly (Figure Figure, UpgradeType Goods)[] Traders =
    [
        (Cast.Cook, UpgradeType.HealEnergy), (Cast.Digger, UpgradeType.Shovel), (Cast.Stitcher, UpgradeType.Bag),
        (Cast.Lifter, UpgradeType.MaxEnergy), (Cast.Sailor, UpgradeType.Rope),
    ];

    private static void TheBlock(Bot bot)
    {
        bot.CallGuard();
        bot.AimAt(bot.Guard.Node.Position + 1.55f * Vector3.Up);
        bot.Wait(0.6f);
        bot.Shot("guard");
        bot.WaitUntil(() => bot.IsCellOpen, 20);

        foreach (var (figure, goods) in Traders)
        {
            var trader = bot.Map.InmateFor(goods);
            var counter = trader.RoomCell.TradePoint;
            bot.WalkTo(counter.Position + 1.7f * counter.Forward);
            bot.AimAt(trader.Node.Position + 1.5f * Vector3.Up);
            bot.Wait(1);
            bot.Shot($"inmate-{figure.Person.Name}");
        }

        Poses(bot);
        Corridor(bot);
        bot.ReturnToCell();
    }

    private static void Corridor(Bot bot)
    {
        BuyTime(bot);
        bot.WalkTo(new Vector3(-6.6f, 0, 5.7f));
        bot.AimAt(new Vector3(7.9f, 1.6f, 5.7f));
        bot.Shot("corridor-to-the-door");
        bot.AimAt(new Vector3(0, 4.6f, 8.2f));
        bot.Shot("corridor-gallery");
        bot.WalkTo(new Vector3(6.8f, 0, 5.7f));
        bot.AimAt(new Vector3(-7.8f, 1.4f, 5.7f));
        bot.Shot("corridor-from-the-door");
        bot.WalkTo(new Vector3(4.2f, 0, 5.7f));
        bot.AimAt(new Vector3(11, 1.3f, 5.7f));
        bot.Shot("guard-post");
    }

    /// <summary>
    /// Each action, done by each of the people in turn: those that need the furniture in the cook's cell, with him out of the way,
    /// and the rest on the open floor of the hall.
    /// </summary>
    private static void Poses(Bot bot)
    {
        var cook = bot.Map.InmateFor(UpgradeType.HealEnergy);
        // A bare marker whose place and yaw Pose copies onto each body, 2.8 from where the player
        // stands at x 0.6.
        var floor = Stage.Current.Add(new Node("Floor").At(3.4f, 0, 5.7f).Turned(yaw: -90));
        (AnimState Action, float Speed)[] inmateActions =
        [
            (AnimState.Idle, 0), (AnimState.Walk, 0.5f), (AnimState.Walk, 1), (AnimState.InmateLookout, 0), (AnimState.InmatePushUp, 0),
            (AnimState.InmateJumpJack, 0), (AnimState.InmateTradding, 0),
        ];
        AnimState[] guardActions = [AnimState.Idle, AnimState.Walk, AnimState.Guard_Attack, AnimState.Guard_GivePaper, AnimState.Guard_GiftFreePaper];

        BuyTime(bot);
        bot.WalkTo(new Vector3(0.6f, 0, 5.7f));
        // Seven actions go round five traders, so index 5, the jumping jack, falls to the cook
        // again (5 % 5 = 0).
        foreach (var (index, (action, speed)) in inmateActions.Index())
            Pose(bot, Traders[index % Traders.Length].Figure, floor, action, speed);
        foreach (var action in guardActions)
            Pose(bot, Cast.Guard, floor, action, action == AnimState.Walk ? 0.5f : 0);

        // Twelve poses with 1.4 seconds of waiting each have taken at least 16.8 seconds by now.
        BuyTime(bot);
        var counter = cook.RoomCell.TradePoint;
        // The cook is switched off, not destroyed, since the points of his cell are still read
        // below and he is switched on again at the end.
        cook.Node.Active = false;
        bot.WalkTo(counter.Position + 1.9f * counter.Forward);
        Pose(bot, Cast.Digger, cook.RoomCell.ToiletPoint, AnimState.InmateUseToilet, 0);

        // The bed is seen past the end of the counter.
        var aside = (cook.RoomCell.SleepPoint.Position - counter.Position).Flat;
        // Taking away the part along the counter's forward leaves the way sideways to the bed: an
        // offset of (2, 0, -1) with a forward of (0, 0, 1) leaves (2, 0, 0), normalized to (1, 0,
        // 0).
        aside = (aside - Vector3.Dot(aside, counter.Forward) * counter.Forward).Normalized;
        bot.WalkTo(counter.Position + 1.6f * counter.Forward + 1.1f * aside);
        Pose(bot, Cast.Sailor, cook.RoomCell.SleepPoint, AnimState.InmateSleep, 0);
        cook.Node.Active = true;
        floor.Destroy();
    }

    private static void Pose(Bot bot, Figure figure, Node spot, AnimState action, float speed)
    {
        var animator = new Actions(figure.Person.Physique).ToAnimator();
        var body = Stage.Current.Add(new Node(figure.Person.Name).At(spot.Position).Turned(yaw: spot.Euler.Y).With(figure.ToNode().With(animator)));
        animator.SetInteger(CharacterBase.ActionParameter, (int)action);
        animator.SetFloat(CharacterBase.SpeedParameter, speed);
        animator.SetFloat(CharacterBase.PaceParameter, speed * 5);
        bot.AimAt(body.Position + 0.8f * Vector3.Up);
        bot.Wait(1.4f);
        bot.Shot($"pose-{action}{(speed > 0.7f ? "-run" : "")}-{figure.Person.Name}");
        // The next pose may use the same spot, so the body has to go first.
        body.Destroy();
    }

    /// <summary>Keeps the guard away a while longer.</summary>
    private static void BuyTime(Bot bot)
    {
        // The dollars are read anew before each press, so it ends after three presses or once
        // fewer than 5 are left.
        for (var times = 0; times < 3 && GameManager.Model.CurDollar >= 5; times++)
            bot.Press(Key.T);
    }
}
