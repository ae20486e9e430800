namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class MAXManager : Singleton<MAXManager>
{
    public bool IsInitFinished => false;

    public void InitLastTimePlayedShowAds() { }
}
