namespace Brenvik.Game.Digging.Player;

/// <summary>What the player asks of the body this frame, gathered from the keys, the mouse and the jump button.</summary>
public sealed class FirstPersonInputs : Component
{
    // At the default look speed of 10, one count of the mouse turns the view by a tenth of a degree.
    private const float LookPerCount = 0.01f;

    // Seconds. Longer than a tap, and over before the top of the jump.
    private const float JetpackHoldTime = 0.25f;

    private float jetpackDueTime;

    /// <summary>A press jumps and holding it flies.</summary>
    public required Button JumpButton { get; init; }

    /// <summary>To the right and forward, at most 1 long.</summary>
    public Vector2 Move { get; set; }

    /// <summary>To the right and down, in degrees at look speed 1.</summary>
    public Vector2 Look { get; set; }

    public bool Jump { get; set; }

    public bool Jetpack { get; set; }

    public bool Sprint { get; set; }

    public bool AnalogMovement { get; set; }

    /// <param name="isGrounded">In the air there is nothing to jump from, so a press fires the jetpack at once.</param>
    internal void Read(bool isGrounded)
    {
        var input = InputState.Current;
        float Axis(Key positive, Key negative) => (input.IsHeld(positive) ? 1 : 0) - (input.IsHeld(negative) ? 1 : 0);

        var move = new Vector2(Axis(Key.D, Key.A), Axis(Key.W, Key.S));
        Move = move / MathF.Max(1, move.Length());
        Look = Runtime.Current.ShouldCapturePointer ? input.Movement * new Vector2(LookPerCount, -LookPerCount) : Vector2.Zero;
        Sprint = input.IsHeld(Key.Shift);
        if (Jump)
            jetpackDueTime = Time.Scaled + (isGrounded ? JetpackHoldTime : 0);
        Jetpack = JumpButton.IsPressed && Time.Scaled >= jetpackDueTime;
    }

    protected override void OnCreate() => JumpButton.Pressed += () => Jump = true;
}
