namespace Brenvik.Game;

// TODO: replace with the real class.
public class ClockManager : Singleton<ClockManager>
{
    public bool IsInitialized => true;
}
