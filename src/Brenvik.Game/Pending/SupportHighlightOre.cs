namespace Brenvik.Game;

// TODO: replace with the real class.
public class SupportHighlightOre : Component
{
    public Node? HighlightObject => null;
}
