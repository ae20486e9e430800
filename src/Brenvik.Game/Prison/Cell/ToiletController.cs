/*
 * Serves only a player within reach who carries dirt; use clears that flag first, so a repeat does
 * nothing until more is carried.
 */
namespace Brenvik.Game.Prison;

/// <summary>Where carried dirt disappears.</summary>
public sealed class ToiletController : CellObject
{
    protected override string HoverText => "";

    public override bool CanInteract(IInteractor interactor) => IsPlayerWithinDistance && Player.IsTakingDirt;

    public override void OnInteract()
    {
        if (!Player.IsTakingDirt)
            return;

        Haptics.Pop();
        Player.SetTakingDirt(false);
        SucceedAfter(1.2f);
    }
}
