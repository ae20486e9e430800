namespace Brenvik.Game.Economy;

/// <summary>A popup that shows the model of the <see cref="View3DController"/> and lets the player turn it.</summary>
public abstract class ShowcasePopup : DigBlockingPopup
{
    private Vector2 lastPoint;

    /// <summary>Takes the rig's picture as its sprite.</summary>
    public required DragArea Viewport { get; init; }

    public required Widget Confetti { get; init; }

    public void TriggerConfetti() => Confetti.Active = true;

    public override void OnBackBtnClick()
    {
        GameManager.Instance.FirstPersonController.SetLockedControl(false);
        base.OnBackBtnClick();
    }

    protected override void OnCreate() => Viewport.Pressed += () => lastPoint = InputState.Current.Pointer;

    protected override void OnEnable()
    {
        base.OnEnable();
        Confetti.Active = false;
        Viewport.Sprite = View3DController.Instance.Picture;
        View3DController.Instance.Viewers += 1;
        UIStorageResource.Current?.HideTxtFx();
    }

    protected override void OnDisable()
    {
        View3DController.Current?.Viewers -= 1;
        base.OnDisable();
    }

    // Like a joystick: the further the pointer rests from where it went down, the faster the model turns.
    protected override void OnUpdate()
    {
        if (!Viewport.IsPressed)
            return;

        var offset = (InputState.Current.Pointer - lastPoint) * Time.Delta;
        View3DController.Instance.OnDrag(new Vector2(offset.Y, -offset.X));
    }
}
