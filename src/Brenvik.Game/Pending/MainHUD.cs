/*
 * Offers the nodes of the resource displays, which are null here, so callers must allow for that;
 * the methods have empty bodies.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class MainHUD : Singleton<MainHUD>
{
    public Node? MoneyResource => null;

    public Node? GemResource => null;

    public Node? SkipTiketResource => null;

    public void SetupButtonControl(GameData gameData) { }

    public void ShowLampButton(bool shown) { }

    public void FeedBackTakeDame() { }
    public void SetActiveSaveIndicator(bool shown) { }
}
