namespace Brenvik.Game.UI;

/// <summary>A window of the game, on the root widget of the template that bears its class name.</summary>
public class PopupBase : Component
{
    /// <summary>Raised each time the popup becomes inactive.</summary>
    public event Action? OnPopupClosed;

    /// <summary>A modal popup ignores the back action.</summary>
    public bool IsModal { get; init; }

    public bool AddToBackStack { get; init; } = true;

    public bool HideIsDestroy { get; init; } = true;

    /// <summary>Whether it frees the pointer and keeps the keys from the game. Speech bubbles and price tags do not.</summary>
    public bool TakesInput { get; init; } = true;

    /// <summary>Hidden, and waiting for the end of the frame to go. Whatever closing grants must be granted before this is true.</summary>
    public bool IsClosing { get; private set; }

    public Widget Root => (Widget)Node;

    public static void DestroyPopup(PopupBase popup) => PopupManager.Current?.RemovePopup(popup);

    /// <summary>What every close button is bound to: popups override it to undo what opening them did.</summary>
    public virtual void OnBackBtnClick()
    {
        GameManager.Current?.ForceEnableControl();
        if (!IsModal && AddToBackStack)
            OnCloseBtnClick();
        SoundFXID.SOUND_FX_UI_tap.Play();
    }

    public virtual void OnCloseBtnClick()
    {
        GameManager.Current?.ForceEnableControl();
        OnCleanUp();
        Hide();
    }

    public virtual void Hide()
    {
        GameManager.Current?.ForceEnableControl();
        if (IsDestroyed)
            return;

        if (!HideIsDestroy)
        {
            Node.Active = false;
            return;
        }

        // A second click in the same frame must find nothing to press.
        (IsClosing, Root.Interactable) = (true, false);
        Node.Destroy();
    }

    public void MakePopupToTop() => Node.BringToFront();

    protected virtual void OnCleanUp() { }

    protected override void OnEnable()
    {
        Root.TakesKeyboard = TakesInput;
        Root.IgnoresPointer = !TakesInput;
        PopupManager.Current?.OnShowPopup(this);
    }

    protected override void OnDisable()
    {
        PopupManager.Current?.OnHidePopup(this);
        OnPopupClosed?.Invoke();
    }
}
