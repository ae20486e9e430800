using System.Runtime.CompilerServices;

namespace Brenvik.Playtests;

// Keeping the cell in order, and dealing with the guard and the traders.
public sealed partial class Bot
{
    // Just inside the cell, clear of the door and within reach of a guard at the gate.
    private static readonly Vector3 InsideTheDoor = new(1.35f, 0, 2.15f);

    public MapManager Map => MapManager.Instance;

    public Guard Guard => Map.Guard;

    public bool IsCellOpen => MathF.Abs(Map.CellDoorController.Node.LocalEuler.Y) > 90;

    public bool GuardIs<T>() where T : GuardState => Guard.StateMachine.CurrentState is T;

    /// <summary>Whether the guard's body, from the knees to the shoulders, overlaps a wing of the outer door.</summary>
    public bool IsGuardInTheOuterDoor()
    {
        var (body, door, found) = (Guard.Node.Require<CapsuleCollider>(), Map.DoorGuard, new Collider[4]);
        return ((float[])[0.5f, 0.9f, 1.3f]).Any(height =>
            found[..Probe.OverlapSphere(Guard.Node.Position + height * Vector3.Up, body.Radius, LayerMask.Of(Layers.Default), found, ProbeOptions.IgnoreTriggers)]
                .Any(solid => solid.Node.IsWithin(door.HandleDoor1) || solid.Node.IsWithin(door.HandleDoor2)));
    }

    /// <summary>Waits for a long time, closing whatever popup comes up.</summary>
    public void PassTimeUntil(Func<bool> isDone, float limit, Action? eachFrame = null, [CallerArgumentExpression(nameof(isDone))] string step = "") =>
        WaitUntil(isDone, limit, step: step, eachFrame: () =>
        {
            eachFrame?.Invoke();
            if (PopupManager.Instance.HoldsInput)
                Press(Key.Escape);
        });

    /// <summary>With the carpet rolled up and the shovel in hand: digs for a moment, just past the near edge, without climbing in.</summary>
    /// <param name="bearing">The side of the opening to stand at, in degrees from the door.</param>
    public void DigFromTheRim(float bearing = 45)
    {
        var outward = Quaternion.Euler(0, bearing, 0) * Vector3.Forward;
        WalkTo(1.7f * outward);
        AimAt(0.8f * outward);
        var energy = GameManager.Model.BatteryCount;
        HoldUntil(Key.MouseLeft, () => GameManager.Model.BatteryCount <= energy - 1.5f);
        Wait(1.5f);
        Expect(Map.PileDirtModule.IsHasDirt);
    }

    /// <summary>From the floor of the cell: covers the hole, hides the shovel and flushes the dirt, whichever is needed.</summary>
    public void TidyUp()
    {
        if (Map.CarpetController.IsOpened)
            Use(Map.CarpetController.Node);
        if (!Map.BedController.IsHidingShovel)
            Use(Map.BedController.Node);
        while (Map.PileDirtModule.IsHasDirt)
        {
            Use(Map.PileDirtModule.Node);
            Use(LevelView.Instance.Toilet);
        }

        ExpectEqual(GameOverReason.None, Map.CheckItemInCellPlayer());
    }

    /// <summary>Lays out as much of the backpack as the table takes.</summary>
    public void LayOutFinds()
    {
        var table = Map.SellTableController;
        while (GameManager.Model.InventoryItemCount() > 0 && table.ItemsToSell.Count < SellTableController.MostItems)
        {
            var before = table.ItemsToSell.Count;
            Use(table.Node);
            ExpectEqual(before + 1, table.ItemsToSell.Count);
        }
    }

    /// <summary>Rattles the door until the guard comes and opens it; he first locks up if that was still to do.</summary>
    public void CallGuard()
    {
        while (!(GuardIs<GuardState_GotoCheckCell>() && Guard.CanInterac))
        {
            WaitUntil(() => Guard.IsWaiting || (GuardIs<GuardState_GotoCheckCell>() && Guard.CanInterac), 30, step: "the guard to be within call");
            if (Guard.IsWaiting)
                RattleTheDoor();
        }
    }

    /// <summary>From inside the cell, ends the guard's wait.</summary>
    public void RattleTheDoor()
    {
        WalkTo(InsideTheDoor);
        AimAt(Map.CellDoorController.Node);
        WaitUntil(() => Target == Map.CellDoorController || !Guard.IsWaiting, 2);
        if (Guard.IsWaiting)
            Press(Key.E);
        Expect(!Guard.IsWaiting, "the guard to answer the call");
    }

    /// <summary>Without leaving the cell.</summary>
    public void AskGuard()
    {
        WalkTo(InsideTheDoor);
        AimAt(Guard.Node.Position + 1.3f * Vector3.Up);
        WaitUntil(() => Target == Guard, step: "the guard to be ready");
        Press(Key.E);
    }

    /// <summary>In a tidy cell: lays the finds out, calls the guard, claims his first offer and takes the paper. Answers what it came to.</summary>
    public int SellToGuard()
    {
        LayOutFinds();
        CallGuard();
        AskGuard();
        var price = WaitForPopup<PopupGuardBuyItem>().CurrentValue;
        Click("Claim");
        TakePaper();
        return price;
    }

    /// <summary>Sits through the ad that may follow a claim.</summary>
    public void TakePaper()
    {
        WaitUntil(() => Guard.CanInterac || Runtime.IsSuspended, step: "the guard to hold out the paper");
        if (Runtime.IsSuspended)
            CloseAd();
        AskGuard();
    }

    /// <summary>Goes to a trader's counter and looks at him until he makes an offer.</summary>
    public TradeOffer VisitTrader(UpgradeType goods)
    {
        var trader = Map.InmateFor(goods);
        var counter = trader.RoomCell.TradePoint;
        WalkTo(counter.Position + 1.7f * counter.Forward);
        AimAt(counter.Position + 1.35f * Vector3.Up);
        WaitUntil(() => Target == trader, step: $"an offer of {goods}");
        return trader.TradingState.HeldOut!;
    }

    /// <summary>While the cell is open after a visit: buys what the trader holds out.</summary>
    public void TradeWith(UpgradeType goods)
    {
        var price = VisitTrader(goods).Price;
        var paper = GameManager.Model.CurToiletPaper;
        Press(Key.E);
        ExpectEqual(paper - price, GameManager.Model.CurToiletPaper);
    }

    public void ReturnToCell()
    {
        WalkTo(InsideTheDoor);
        Expect(Map.IsPlayerInCell);
    }
}
