/*
 * Fades one screen in or out and reports when the fade has ended. Show and Hide both go through
 * Fade, which switches input over at the end of the tween, then runs the caller's callback and
 * after it the overridable hook. The hide callback handed to Show waits in a field until a hide
 * completes, apart from the one handed to Hide itself.
 */
namespace Brenvik.Game.UI;

public enum HideBehavior
{
    Disable_Object,
    Alpha_Change,
}

/// <summary>A screen that fades in and out on unscaled time and is kept for reuse.</summary>
public class BaseHUD : Component
{
    private Action<BaseHUD>? hideCompleteCallback;

    public HideBehavior HideBehavior { get; init; }

    public float TIME_FX { get; init; } = 0.2f;

    public EnumHUD HUDType { get; private set; }

    public bool IsInit { get; private set; }

    private Widget Root => (Widget)Node;

    /// <summary>
    /// Alpha has to be checked too, because an Alpha_Change screen keeps its node active after
    /// hiding.
    /// </summary>
    public bool IsShowing() => Node.Active && Root.Alpha > 0;

    public virtual void PreInit(EnumHUD type, params object[] args) => HUDType = type;

    public virtual void Init() => IsInit = true;

    public virtual void Show(bool showInstantly = false, Action<BaseHUD>? showComplete = null, Action<BaseHUD>? hideComplete = null)
    {
        hideCompleteCallback = hideComplete;
        Node.Active = true;
        Fade(toShown: true, showInstantly, () =>
        {
            showComplete?.Invoke(this);
            OnShowComplete();
        });
        Root.Stretched().Pivoted(Align.Centre).At(0, 0).Scaled(1);
    }

    public virtual void Hide(bool hideInstantly = false, Action<bool>? hideComplete = null) => Fade(toShown: false, hideInstantly, () =>
    {
        // Disable_Object makes this Active &= false; with Alpha_Change the node keeps the state it
        // had.
        Node.Active &= HideBehavior == HideBehavior.Alpha_Change;
        hideComplete?.Invoke(true);
        OnHideComplete();
    });

    public virtual void OnButtonBack() => Hide();

    public void SetAsLastSibling() => Node.BringToFront();

    public void SetSiblingIndex(int index) => Node.SiblingIndex = index;

    protected virtual void OnShowComplete() { }

    protected virtual void OnHideComplete() => hideCompleteCallback?.Invoke(this);

    private void Fade(bool toShown, bool instantly, Action then)
    {
        Root.KillTweens();
        Root.Alpha = toShown ? 0 : 1;
        var fade = Root.TweenAlpha(toShown ? 1 : 0, TIME_FX).Unscaled().OnComplete(() =>
        {
            (Root.Interactable, Root.IgnoresPointer) = (toShown, !toShown);
            then();
        });
        // Completing the tween early takes the same path as a full fade, so input and callbacks
        // are handled alike.
        if (instantly)
            fade.Kill(complete: true);
    }
}
