namespace Brenvik.Game.Hud;

/// <summary>Gives its canvas the shape of the screen, so that it scales by height alone.</summary>
public sealed class CameraFitScreen : Component
{
    public void CalculateSize()
    {
        var (canvas, screen) = (Node.Require<Canvas>(), Runtime.Current.Display.Size);
        canvas.ReferenceSize = canvas.ReferenceSize with { X = screen.X / screen.Y * canvas.ReferenceSize.Y };
    }

    protected override void OnCreate() => CalculateSize();
}
