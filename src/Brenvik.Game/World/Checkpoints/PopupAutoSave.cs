namespace Brenvik.Game.World.Checkpoints;

/// <summary>The checkpoint that is offered now and then at the cell's door.</summary>
public sealed class PopupAutoSave : SavePrompt
{
    private const string ShowAgainKey = "ShowAutoSavePopup";

    public static bool IsShowing => PopupManager.Instance.IsPopupActive(nameof(PopupAutoSave));

    /// <summary>Nothing sets it again once the prompt has been turned off.</summary>
    public static bool IsShowAgain
    {
        get => Preferences.Current.GetBool(ShowAgainKey, fallback: true);
        set => Preferences.Current.SetBool(ShowAgainKey, value);
    }

    /// <summary>On means: do not ask again.</summary>
    public required Toggle ToggleShowAgain { get; init; }

    protected override void OnCreate()
    {
        ToggleShowAgain.SetWithoutNotify(!IsShowAgain);
        ToggleShowAgain.Changed += static isOn => IsShowAgain = !isOn;
    }
}
