namespace Brenvik.Game.Digging.Tools;

/// <summary>A shovel cuts when its swing says that the blade has landed.</summary>
public sealed class ShovelStrategy : DigStrategy
{
    public const string DigClip = "Shovel_Digging_anim";
    public const string BreakClip = "Shovel_breaking_anim";

    public override void Init(DigTool tool)
    {
        base.Init(tool);
        if (Animator is null)
            Log.Warning("Animator is null in ShovelStrategy!");
        Animator?.Node.Get<ShovelFxHandler>()?.RegisterActionDigging(OnDigging);
    }

    public override void Dig()
    {
        ScaleAnimation(Tool.TotalDelay, DigClip);

        // A strike asked for in this very frame would otherwise take over in the next, and the dig would never hit.
        Animator?.ResetTrigger(BreakTrigger);
        Animator?.SetTrigger(DigTrigger);
    }

    private void OnDigging()
    {
        SoundFXID.SOUNDFX_Dig_1.Play();
        ConsumeCallback();
    }
}
