namespace Brenvik.Game;

// TODO: replace with the real class.
public class Guard : Component
{
    public void StartWork() { }
    public void TriggerAction() { }
    public bool ActiveTime { get; set; }
    public void TriggerWaitAfterBuy() { }
}
