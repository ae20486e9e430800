namespace Brenvik.Game.Digging.Player;

/// <summary>The player's body and eyes. This file walks, jumps and falls; the others fly and look.</summary>
public sealed partial class FirstPersonController : Component
{
    // Metres a second.
    private const float TerminalVelocity = 53;
    private const float RestingVelocity = -2;

    // Seconds.
    private const float JumpSeconds = 0.3f;
    private const float DepthInterval = 0.2f;

    private float verticalVelocity;
    private float lastHeightY;
    private float localTimeJump;
    private float countDownToUpdateDeep = DepthInterval;
    private bool isForceRotate;

    public required CharacterController Controller { get; init; }

    public required FirstPersonInputs Inputs { get; init; }

    public required LayerMask GroundLayers { get; init; }

    public float MoveSpeed { get; set; } = 4;

    public float SprintSpeed { get; set; } = 6;

    public float SpeedChangeRate { get; init; } = 10;

    public float JumpHeight { get; init; } = 1.2f;

    public float Gravity { get; init; } = -15;

    /// <summary>How far below the feet the ground test is centred.</summary>
    public float GroundedOffset { get; init; } = -0.14f;

    public float GroundedRadius { get; init; } = 0.5f;

    /// <summary>Hands itself over when it starts.</summary>
    public PlayerCollideController? PlayerCollideController { get; set; }

    public bool IsLocked { get; private set; }

    public bool Grounded { get; private set; } = true;

    /// <summary>The keyboard and the mouse are the only controls of the desktop game.</summary>
    public bool IsCurrentDeviceMouse => true;

    /// <summary>The body's speed.</summary>
    public float Vec => Controller.Velocity.Length();

    /// <summary>Whether the controls reach the body. While they do not, it hangs where it is.</summary>
    public bool IsFree => !IsLocked && !isForceRotate && PopupManager.Current is not { HoldsInput: true };

    private bool IsJump => localTimeJump > 0;

    public void SetLockedControl(bool isLocked) => (IsLocked, touchTarget) = (isLocked, null);

    /// <summary>Stops the controls while something else turns the view.</summary>
    public void SetForceRotate(bool isForce) => (isForceRotate, touchTarget) = (isForce, null);

    /// <summary>Nothing to do: jumping and falling are part of every frame's move.</summary>
    public void JumpAndGravity() { }

    /// <summary>Puts the body somewhere else, at rest: a fall does not carry over.</summary>
    public void Teleport(Vector3 position)
    {
        Node.Position = position;
        (verticalVelocity, lastHeightY) = (RestingVelocity, position.Y);
    }

    protected override void OnStart()
    {
        lastHeightY = Node.Position.Y;
        RobeVisual?.Active = false;
    }

    protected override void OnUpdate()
    {
        if (IsFree)
        {
            GroundedCheck();
            Inputs.Read(Grounded);
            Jump();
            Move();
            Fly();
            UpdateDepth();
        }

        Inputs.Jump = false;
    }

    private static float BelowTerminal(float velocity) => velocity >= TerminalVelocity ? TerminalVelocity - 0.1f : velocity;

    private void GroundedCheck()
    {
        var wasGrounded = Grounded;
        // As deep below the feet as the sphere reaches, but no wider than the body: the wall of a narrow shaft is not ground,
        // or a body that brushes it would slide all the way down at walking pace and could jump up it.
        var radius = MathF.Min(GroundedRadius, Controller.Radius);
        var centre = Node.Position + Vector3.Down * (GroundedOffset + GroundedRadius - radius);
        Grounded = Probe.TouchesSphere(centre, radius, GroundLayers, ProbeOptions.IgnoreTriggers);
        if (Grounded && !wasGrounded)
            JumpFXPool.Current?.Spawn(Node.Position, Quaternion.Identity);
    }

    private void Jump()
    {
        if (IsJump)
            localTimeJump -= Time.Delta;
        if (!Grounded || IsJump || !Inputs.Jump)
            return;

        FinishLesson(SUB_TUT_KEY.JUMP);
        localTimeJump = JumpSeconds;
        verticalVelocity = BelowTerminal(MathF.Sqrt(JumpHeight * -2 * Gravity));
    }

    private void Move()
    {
        var direction = (Node.Right * Inputs.Move.X + Node.Forward * Inputs.Move.Y).Normalized;
        if (!IsJetpack)
            Fall();
        Controller.Move((direction * NextSpeed() + Vector3.Up * verticalVelocity) * Time.Delta);
        if (IsJetpack || IsJump)
            return;

        // A body wedged where the ground test misses must not build up a fall, and one stopped under a ceiling must not hang there.
        if (MathF.Abs(Node.Position.Y - lastHeightY) <= 0.001f)
            verticalVelocity = RestingVelocity;
        lastHeightY = Node.Position.Y;
    }

    private float NextSpeed()
    {
        var target = Inputs.Move == Vector2.Zero ? 0 : Inputs.Sprint ? SprintSpeed : MoveSpeed;
        var current = Controller.Velocity.Flat.Length();
        var strength = Inputs.AnalogMovement ? Inputs.Move.Length() : 1;
        return MathF.Abs(current - target) > 0.1f ? MathF.Round(Scalar.Lerp(current, target * strength, Time.Delta * SpeedChangeRate), 3) : target;
    }

    private void Fall()
    {
        if (!Grounded || IsJump)
        {
            verticalVelocity += Gravity * Time.Delta;
            return;
        }

        PlayerCollideController?.ReportLanding(Controller.Velocity, MathF.Abs(verticalVelocity));
        verticalVelocity = RestingVelocity;
    }

    private void UpdateDepth()
    {
        countDownToUpdateDeep -= Time.Delta;
        if (countDownToUpdateDeep > 0)
            return;

        // Not MathF.Min: it would keep the sign of a height that rounds to -0.
        var depth = MathF.Round(Node.Position.Y, 1);
        MainHUD.Current?.SetTextDeep(depth < 0 ? depth : 0);
        countDownToUpdateDeep = DepthInterval;
    }

    private static void FinishLesson(SUB_TUT_KEY key)
    {
        if (TutorialModule.Current is { } tutorial && !GameManager.Model.IsSubTutFinish(key))
            tutorial.FinishSubTUT(key, false);
    }
}
