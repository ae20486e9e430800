namespace Brenvik.Game;

// TODO: replace with the real class.
public class ComputerController : Station
{
    protected override void Open() => ResetInteract();
}
