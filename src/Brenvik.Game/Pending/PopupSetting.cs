namespace Brenvik.Game;

// TODO: replace with the real class.
public class PopupSetting : PopupBase
{
    public static void SetDefaultResolution() { }
    public static void SetGraphicPack(int index) { }
}
