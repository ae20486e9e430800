/*
 * Looks up the action button for its type once, at the start, and moves its own node to the centre
 * of that button on screen; it does not follow later moves.
 */
namespace Brenvik.Game.Hud.Tutorial;

/// <summary>A ring that puts itself round one of the action buttons.</summary>
public sealed class CircleTutorial(CircleTutorial.ButtonType btnType) : Component
{
    public enum ButtonType
    {
        DiggingR,
        DiggingL,
        InterRact,
        Drill,
        Lamp,
        Radar,
        Dynamite,
    }

    protected override void OnStart()
    {
        var buttons = GameManager.Instance.PlayerTerravoxController.Buttons;
        var button = btnType switch
        {
            ButtonType.DiggingR => buttons.RightDig.Button,
            ButtonType.DiggingL => buttons.LeftDig.Button,
            ButtonType.InterRact => buttons.Interact,
            ButtonType.Lamp => buttons.Lamp,
            ButtonType.Radar => buttons.Radar,
            ButtonType.Dynamite => buttons.Dynamite.Button,
            _ => null,
        };
        // Drill has no arm above and gives null, so its ring stays where it was laid out. The cast
        // requires this component to sit on a Widget.
        if (button is not null)
            ((Widget)Node).MoveToScreen(button.ScreenRect.Centre);
    }
}
