namespace Brenvik.Game;

// TODO: replace with the real class.
public class BedController : Component
{
    public bool IsShowingShovel { get; set; }
    public void UpdateVisual() { }
    public void OnClickSleepButton() { }
}
