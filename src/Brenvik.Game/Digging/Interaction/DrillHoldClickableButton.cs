using Brenvik.Engine.Audio;

namespace Brenvik.Game.Digging.Interaction;

/// <summary>The drill's trigger: it runs the motor's sound while held, and says why when the drill cannot bite.</summary>
public sealed class DrillHoldClickableButton : HoldClickableButton
{
    private const float Volume = 0.7f;
    private const int NoticeMilliseconds = 3000;

    // Seconds.
    private const float StartSoundLength = 0.5f;
    private const float SputterInterval = 0.4f;

    private Voice? audioSourceLoop;
    private float loopDueTime;
    private float nextSputterTime;

    /// <summary>Whether the drill can dig where it is aimed.</summary>
    public Func<bool>? EVENT_HAS_DRILL { get; set; }

    /// <summary>Whether the fuel is out.</summary>
    public Func<bool>? EVENT_LOST_BATTERY { get; set; }

    /// <summary>Whether the aim is at the ground, however far.</summary>
    public Func<bool>? EVENT_HAS_TERRAIN { get; set; }

    public bool IsSoundRun { get; private set; }

    /// <summary>At every release, of a held press or of one that another button shut out, before the press ends.</summary>
    public event Action? OnAnyRelease;

    public void FeedbackStop()
    {
        if (EVENT_LOST_BATTERY is null)
            return;

        var notice = EVENT_LOST_BATTERY() ? "Out of Fuel!" : EVENT_HAS_TERRAIN?.Invoke() == true ? "Out of Range Drill" : "This is not terrain";
        UIStorageResource.Current?.ShowTxtFxAsync(notice, NoticeMilliseconds).Forget();
    }

    public void StartAgainDrillSound()
    {
        if (IsSoundRun)
            return;

        SoundManager.Current?.PlaySoundFX(SoundFXID.SOUND_FX_Drill_Start, Volume);
        (IsSoundRun, loopDueTime) = (true, Time.Scaled + StartSoundLength);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopMotor();
    }

    protected override void Press()
    {
        base.Press();
        if (EVENT_HAS_DRILL?.Invoke() == true)
        {
            StartAgainDrillSound();
        }
        else if (Time.Scaled >= nextSputterTime)
        {
            nextSputterTime = Time.Scaled + SputterInterval;
            SoundManager.Current?.PlaySoundFX(SoundFXID.SOUND_FX_Drill_Stop, Volume);
            FeedbackStop();
        }
    }

    protected override void HoldClick()
    {
        if (IsSoundRun && EVENT_HAS_DRILL?.Invoke() == false)
        {
            StopMotor();
            FeedbackStop();
        }
        else if (IsSoundRun && audioSourceLoop is null && Time.Scaled >= loopDueTime)
        {
            audioSourceLoop = SoundManager.Current?.PlaySoundFXLoop(SoundFXID.SOUND_FX_Drill_Loop, Volume);
            Haptics.Vibrate(float.PositiveInfinity);
        }

        base.HoldClick();
    }

    protected override void OnPointerUp()
    {
        OnAnyRelease?.Invoke();
        if (!IsHeld)
            return;

        base.OnPointerUp();
        StopMotor();
    }

    private void StopMotor()
    {
        if (!IsSoundRun)
            return;

        Haptics.Stop();
        SoundManager.Current?.StopSoundFXLoop(audioSourceLoop);
        SoundManager.Current?.PlaySoundFX(SoundFXID.SOUND_FX_Drill_Stop, Volume);
        (IsSoundRun, audioSourceLoop) = (false, null);
    }
}
