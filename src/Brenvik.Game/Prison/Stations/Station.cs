namespace Brenvik.Game.Prison;

/// <summary>Something that does its work once per use, and is latched until that work is over.</summary>
public abstract class Station : CellObject
{
    private bool isOpened;

    public sealed override void OnInteract()
    {
        if (isOpened)
            return;

        isOpened = true;
        Open();
    }

    /// <summary>Releases the latch.</summary>
    public void ResetInteract()
    {
        GameManager.Instance.FirstPersonController.SetForceRotate(false);
        isOpened = false;
    }

    protected abstract void Open();
}
