namespace Brenvik.Game;

// TODO: replace with the real class.
public class PopupNewFeatureUnlock : PopupBase
{
    public void OptionAuction() { }
    public void OptionOrder() { }
}
