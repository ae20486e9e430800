namespace Brenvik.Game.Digging.Player;

// The jetpack. Its thrust ramps up and then keeps accelerating the body for as long as it is held.
public sealed partial class FirstPersonController
{
    private float localTotalTimeMaxVelocityJetpack = 1;
    private float localAccelerationTime;
    private float countDownJetpack;
    private float jetpackPool;
    private float lessonSeconds;

    /// <summary>Shown while flying.</summary>
    public Node? RobeVisual { get; init; }

    /// <summary>Despite its name, the full thrust, in metres a second squared.</summary>
    public float MaxVelocityJetPack { get; set; } = 2;

    /// <summary>How fast the thrust builds up, and also the most seconds of ramp that are remembered.</summary>
    public float MaxAcceleration { get; set; } = 5;

    public bool IsJetpack { get; private set; }

    public void ResetLocalJetPack() => (localAccelerationTime, localTotalTimeMaxVelocityJetpack) = (0, MaxVelocityJetPack / MaxAcceleration);

    public void StartJetpack()
    {
        (IsJetpack, countDownJetpack) = (true, 0);
        lessonSeconds = SubTutJetpackConfig.Load()?.TimeUseToFinish ?? float.PositiveInfinity;
        RobeVisual?.Active = true;
    }

    public void StopJetpack()
    {
        (IsJetpack, verticalVelocity) = (false, 1);
        RobeVisual?.Active = false;
    }

    /// <summary>Pays for one frame of flight out of whole units of battery. The flight that the game uses is free.</summary>
    public bool JetpackConsumeEnergy()
    {
        var cost = GameManager.Instance.GameConfig.JetpackCost * Time.Delta;
        if (jetpackPool < cost)
        {
            var units = MathF.Ceiling(cost);
            if (GameManager.Model.BatteryCount < units)
            {
                UIStorageResource.Current?.ShowTxtFxAsync("Battery run out!", 3000).Forget();
                return false;
            }

            GameManager.Model.DecreaseBattery(units);
            jetpackPool += units;
        }

        jetpackPool -= cost;
        return true;
    }

    /// <summary>A paid hop in place of the free flight.</summary>
    public void Jetpack()
    {
        if (Inputs.Jetpack && JetpackConsumeEnergy())
            LiftOff();
    }

    private void Fly()
    {
        if (IsJetpack && (countDownJetpack += Time.UnscaledDelta) >= lessonSeconds)
        {
            lessonSeconds = float.PositiveInfinity;
            FinishLesson(SUB_TUT_KEY.JETPACK);
        }

        if (Inputs.Jetpack && !IsJetpack)
            StartJetpack();
        else if (!Inputs.Jetpack && IsJetpack)
            StopJetpack();

        if (IsJetpack)
            Thrust();
        else if (localAccelerationTime > 0 && Grounded)
            ResetLocalJetPack();
        else
            Ramp(-Time.Delta);
    }

    private void Thrust()
    {
        Ramp(Time.Delta);
        LiftOff();
        var thrust = Scalar.Clamp01(localAccelerationTime / localTotalTimeMaxVelocityJetpack) * MaxVelocityJetPack;
        verticalVelocity = BelowTerminal(verticalVelocity + thrust * Time.Delta);
    }

    private void LiftOff()
    {
        if (Grounded || verticalVelocity < 0)
            verticalVelocity = MathF.Sqrt(JumpHeight * -0.5f * Gravity);
    }

    private void Ramp(float seconds) => localAccelerationTime = Scalar.Clamp(localAccelerationTime + seconds, 0, MaxAcceleration);
}
