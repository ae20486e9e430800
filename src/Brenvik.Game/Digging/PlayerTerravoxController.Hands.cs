namespace Brenvik.Game.Digging;

// What the player has in hand: the tools, a load of dirt, or nothing.
public sealed partial class PlayerTerravoxController
{
    /// <summary>Holds the tools.</summary>
    public required Node RightHand { get; init; }

    /// <summary>The hands that carry dirt, with the states "TakeDirt" and "DropDirt".</summary>
    public required Animator DirtHandler { get; init; }

    public bool IsTakingShovel { get; private set; }

    public bool IsTakingDirt { get; private set; }

    /// <summary>True while the dirt is being dropped.</summary>
    public bool IsPlayingAnim { get; private set; }

    public bool IsToolInHand => IsTakingShovel && !IsTakingDirt && !IsPlayingAnim;

    public void SetTakingShovel(bool isTakingShovel)
    {
        GameManager.Data.IsTakingShovel = IsTakingShovel = isTakingShovel;
        RefreshHands();
    }

    public void SetTakingDirt(bool isTakingDirt)
    {
        if (isTakingDirt == IsTakingDirt)
            return;

        (IsTakingDirt, IsPlayingAnim) = (isTakingDirt, !isTakingDirt);
        RefreshHands();
        Tween.KillAll(DirtHandler);
        DirtHandler.Play(isTakingDirt ? "TakeDirt" : "DropDirt");
        if (!isTakingDirt)
            Tween.Call(DirtHandler, DirtHandler.StateSeconds, EndDrop);
    }

    /// <summary>A pooled effect at the hand, given back after <paramref name="duration"/> seconds.</summary>
    public Node PlayRightHandFx(Template template, Vector3 offset = default, float duration = -1, Action? callback = null) =>
        template.PlayParticle(RightHand.Position + offset, RightHand.Parent, duration, callback);

    private void EndDrop()
    {
        IsPlayingAnim = false;
        RefreshHands();
    }

    private void RefreshHands()
    {
        if (!IsToolInHand)
        {
            CancelDig();
            Buttons.RightDig.Node.Active = Buttons.LeftDig.Node.Active = false;
        }

        RightHand.Active = IsToolInHand;
        DirtHandler.Node.Active = IsTakingDirt || IsPlayingAnim;
        SetupButtonOnHaveDrill();
    }
}
