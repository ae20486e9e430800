namespace Brenvik.Game.Digging.Interaction;

/// <summary>Makes the button on its node repeat while it is held. Only one of them counts as held at a time.</summary>
public class HoldClickableButton : Component
{
    private float elapsedTime;

    /// <summary>At the press.</summary>
    public event Action? OnClicked;

    public event Action? OnHold;

    /// <summary>Not raised for a press that ended because the button was hidden.</summary>
    public event Action? OnReleased;

    /// <summary>Seconds until the first <see cref="OnHold"/>.</summary>
    public required float HoldDuration { get; init; }

    /// <summary>Seconds between the later ones.</summary>
    public required float ActivationInterval { get; init; }

    public Button Button => Node.Require<Button>();

    public bool IsHeld => Held == this;

    private static HoldClickableButton? Held
    {
        get => Runtime.Local<Slot>().Button;
        set => Runtime.Local<Slot>().Button = value;
    }

    /// <summary>Releases whichever button is held.</summary>
    public static void HandleResetHoldBtn() => Held?.OnPointerUp();

    protected override void OnCreate()
    {
        Button.Pressed += OnPointerDown;
        Button.Released += OnPointerUp;
    }

    protected override void OnUpdate()
    {
        if (IsHeld && (elapsedTime += Time.Delta) > HoldDuration)
            HoldClick();
    }

    protected override void OnDisable()
    {
        if (IsHeld)
            Held = null;
    }

    protected override void OnFocus(bool focused) => HandleResetHoldBtn();

    protected virtual void Press() => OnClicked?.Invoke();

    protected virtual void HoldClick()
    {
        elapsedTime = HoldDuration - ActivationInterval;
        OnHold?.Invoke();
    }

    protected virtual void OnPointerUp()
    {
        if (!IsHeld)
            return;

        Held = null;
        OnReleased?.Invoke();
    }

    private void OnPointerDown()
    {
        if (Held is not null)
            return;

        (Held, elapsedTime) = (this, 0);
        Press();
    }

    private sealed class Slot
    {
        public HoldClickableButton? Button { get; set; }
    }
}
