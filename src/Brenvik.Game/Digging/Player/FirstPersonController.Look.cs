namespace Brenvik.Game.Digging.Player;

// The view: the body carries its yaw and the camera's pivot its pitch.
public sealed partial class FirstPersonController
{
    private const float LookTargetSeconds = 1;

    private float cameraTargetPitch;
    private TouchItem? touchTarget;
    private Tween? shake;
    private (Vector3 Position, Quaternion Rotation) beforeShake;

    /// <summary>The camera's pivot, a child of the body.</summary>
    public required Node CameraTarget { get; init; }

    public float RotationSpeed { get; set; } = 1;

    public float TopClamp { get; init; } = 90;

    public float BottomClamp { get; init; } = -90;

    public static float ClampAngle(float angle, float min, float max) =>
        Scalar.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    /// <param name="layer">Widgets on it do not count.</param>
    public static bool IsPointerOverUIObject(Vector2 position, int layer) => UiSystem.Current.HitTest(position) is { } widget && widget.Layer != layer;

    /// <summary>Turns to a point with the controls off. During another forced turn it does nothing and never calls back.</summary>
    public void LookTarget(Vector3 posTarget, Action? onComplete = null)
    {
        if (isForceRotate)
            return;

        StopCameraShake();
        CameraTarget.KillTweens();
        Node.KillTweens();
        SetForceRotate(true);

        var (from, to) = (new Vector2(cameraTargetPitch, Node.Euler.Y), Quaternion.LookRotation(posTarget - CameraTarget.Position).EulerAngles);
        var turn = new Vector2(to.X - from.X, Scalar.DeltaAngle(from.Y, to.Y));
        Tween.Value(CameraTarget, 0, 1, LookTargetSeconds, t => Face(from.X + turn.X * t, from.Y + turn.Y * t)).OnComplete(() =>
        {
            Log.Guard(onComplete);
            SetForceRotate(false);
            Inputs.Look = Inputs.Move = Vector2.Zero;
        });
    }

    /// <summary>Ignored during another shake. A forced turn that is under way is finished first, or the controls would stay off.</summary>
    public void ShakeCamera(float intensity, float duration, float frequency)
    {
        if (shake is not null)
            return;

        CameraTarget.KillTweens(complete: true);
        beforeShake = (CameraTarget.LocalPosition, CameraTarget.LocalRotation);
        var vibrato = Scalar.RoundToInt(frequency);
        shake = Tween.Sequence(CameraTarget)
            .Then(CameraTarget.PunchPosition(Vector3.Up * intensity, duration, vibrato, elasticity: 0.5f))
            .Alongside(CameraTarget.PunchRotation(Vector3.Right * intensity * 0.3f, duration, vibrato, elasticity: 0.5f))
            .OnComplete(StopCameraShake);
    }

    public void StopCameraShake()
    {
        if (shake is not { } running)
            return;

        shake = null;
        running.Kill();
        (CameraTarget.LocalPosition, CameraTarget.LocalRotation) = beforeShake;
    }

    /// <summary>Turns the body to a bearing; the view keeps its pitch.</summary>
    public void TurnBody(float yaw) => Face(cameraTargetPitch, yaw);

    /// <summary>Looks level along +z.</summary>
    public void ResetRotation() => LookLevel(0);

    /// <summary>Nothing to do: the tutorial's first look round ends by itself.</summary>
    public void FinishCameraRotationTutorial() { }

    /// <summary>A forced turn that is under way is finished first, or it would turn the view away again.</summary>
    public void LookLevel(float yaw)
    {
        StopCameraShake();
        CameraTarget.KillTweens(complete: true);
        Face(0, yaw);
    }

    protected override void OnLateUpdate()
    {
        if (!IsFree)
        {
            touchTarget = null;
            return;
        }

        CameraRotation();
        DragLook();
    }

    protected override void OnFocus(bool focused) => touchTarget = null;

    private void CameraRotation()
    {
        Turn(Inputs.Look * RotationSpeed);
        Inputs.Look = Vector2.Zero;
    }

    /// <summary>With the pointer free, dragging anywhere but on the interface turns the view.</summary>
    private void DragLook()
    {
        var input = InputState.Current;
        if (Runtime.Current.ShouldCapturePointer || !input.IsHeld(Key.MouseLeft))
        {
            touchTarget = null;
        }
        else if (touchTarget is { } touch)
        {
            Turn((input.Pointer - touch.Position) * new Vector2(1, -1) * RotationSpeed * Time.Delta * GameManager.RatioRotateSpeed);
            touchTarget = new TouchItem(input.Pointer);
        }
        else if (input.WasPressed(Key.MouseLeft) && !IsPointerOverUIObject(input.Pointer, Layers.UI))
        {
            touchTarget = new TouchItem(input.Pointer);
        }
    }

    /// <param name="degrees">To the right and down.</param>
    private void Turn(Vector2 degrees)
    {
        if (degrees != Vector2.Zero)
            Face(cameraTargetPitch + degrees.Y, Node.Euler.Y + degrees.X);
    }

    private void Face(float pitch, float yaw)
    {
        cameraTargetPitch = ClampAngle(pitch, BottomClamp, TopClamp);
        CameraTarget.LocalEuler = new Vector3(cameraTargetPitch, 0, 0);
        Node.Euler = new Vector3(0, yaw, 0);
    }

    /// <summary>The press that is dragging the view, where it was last seen.</summary>
    private readonly record struct TouchItem(Vector2 Position);
}
