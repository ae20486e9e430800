namespace Brenvik.Game;

// TODO: replace with the real class.
public class PopupAutoSave : PopupBase
{
    public static bool IsShowing => false;
    public static bool IsSilenced => true;
}
