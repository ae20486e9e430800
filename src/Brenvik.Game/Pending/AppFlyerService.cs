namespace Brenvik.Game;

// TODO: replace with the real class.
public class AppFlyerService : Singleton<AppFlyerService>
{
    public void Init() { }
}
