namespace Brenvik.Engine.UI;

/// <summary>Reports how the pointer moves while it is held down on it.</summary>
public class DragArea : Control
{
    /// <summary>The movement since the last report, in canvas units.</summary>
    public event Action<Vector2>? Dragged;

    internal override bool Drags => true;

    internal override void OnPointer(Vector2 position, Vector2 movement)
    {
        if (movement != Vector2.Zero)
            Dragged?.Invoke(movement / (Canvas?.PixelsPerUnit ?? 1));
    }
}
