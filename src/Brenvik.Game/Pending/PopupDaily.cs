namespace Brenvik.Game;

// TODO: replace with the real class.
public class PopupDaily : PopupBase
{
    public static void Create() { }
}
