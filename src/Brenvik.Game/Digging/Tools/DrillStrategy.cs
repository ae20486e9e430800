namespace Brenvik.Game.Digging.Tools;

/// <summary>A drill cuts by the clock, whatever its motion is doing.</summary>
public sealed class DrillStrategy : DigStrategy
{
    private Tween? countdown;

    public override void Dig()
    {
        Animator?.SetTrigger(DigTrigger);
        countdown = Tween.Call(Tool.ToolModel, Tool.TotalDelay, ConsumeCallback);
    }

    public override void Cancel()
    {
        base.Cancel();
        countdown?.Kill();
    }
}
