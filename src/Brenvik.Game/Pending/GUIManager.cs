namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class GUIManager : Singleton<GUIManager>
{
    public void SetFeedback(string content, Color colorFeedBack) { }
}
