namespace Brenvik.Content.Player;

public static class Usables
{
    /// <summary>Makes a thing that has a collider, on itself or beneath it, usable, with the outline that marks it in the crosshair.</summary>
    public static Node Usable(this Node thing, InteractableItem behaviour) =>
        thing.With(new Outline { Color = Colors.Action, Enabled = false }, behaviour);
}
