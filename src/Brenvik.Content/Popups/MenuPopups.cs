/*
 * Builds the settings window and the support windows, and registers each under the name of its
 * popup class. The methods lay out widgets and pass the ones that matter to a popup component,
 * which does the work. Unstuck and ConfirmRebuild share one layout, Question, which also connects
 * the confirming button to an action of their popup.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Popups;

/// <summary>The settings and the support tools behind them.</summary>
public static class MenuPopups
{
    public static void Register(Resources resources)
    {
        resources.AddPopup<PopupSetting>(Settings);
        resources.AddPopup<PopupQuickSupport>(Support);
        resources.AddPopup<PopupUnstuck>(Unstuck);
        resources.AddPopup<PopupConfirmSupportTerravox>(ConfirmRebuild);
        resources.AddPopup<PopupProgressionSupportTerravox>(Rebuilding);
        resources.AddPopup<PopupClaimRewards>(Compensation);
    }

    /// <summary>
    /// The dialog is caught in frame before AsPopup runs, because the component needs its Board.
    /// The graphics field and the privacy row are passed whole, next to the control inside them, so
    /// the component can reach the entire group. PopupSetting gets nothing from the last row: its
    /// CheatPanel takes the three buttons directly.
    /// </summary>
    private static Widget Settings() => Dialog("Settings", 940, out var close,
        Column(
            Field(Icons.Sound, "Sound", Slider().As(out var sound)),
            Field(Icons.Music, "Music", Slider().As(out var music)),
            Field(Icons.Mouse, "Look speed", Slider().As(out var look)),
            Field(Icons.Graphics, "Graphics", Dropdown().As(out var presets)).As(out var graphics),
            Row(
                Field(Icons.Inmate, "Shadow", Switch().As(out var shadow)).Flexible(),
                Field(Icons.Vibration, "Vibration", Switch().As(out var vibration)).Flexible())).Spaced(10),
        Row(Tool("Unstuck", Icons.Rope, out var unstuck), Tool("Clear debris", Icons.Ore, out var debris), Tool("Checkpoints", Icons.Save, out var checkpoints)),
        Row(Tool("Support", Icons.Support, out var support), Tool("Privacy", Icons.Shield, out var privacy)).As(out var privacyRow),
        Row(Tool("+1M", Icons.ToiletRoll, out var money), Tool("+100", Icons.Lamp, out var lamps), Tool("+100", Icons.Dynamite, out var dynamite))
            .With(new CheatPanel(money, lamps, dynamite)))
        .As(out var frame)
        .AsPopup(
            new PopupSetting
            {
                Board = frame.Board,
                SoundSlider = sound,
                MusicSlider = music,
                RotationSpeedSlider = look,
                GraphicsPanel = graphics,
                GraphicsDropdown = presets,
                BlobShadowToggle = shadow,
                VibrationToggle = vibration,
                UnstuckButton = unstuck,
                ClearDebrisButton = debris,
                CheckpointButton = checkpoints,
                QuickSupportButton = support,
                PrivacyButton = privacy,
                ButtonRow = privacyRow,
            },
            close);

    /// <summary>
    /// Returns the button and assigns the same object to the out parameter, so a call can stand
    /// inside a Row and still leave the caller a reference.
    /// </summary>
    private static Button Tool(string text, Sprite icon, out Button button) => button = Button(text, Tone.Neutral, icon).Small().Flexible();

    /// <summary>
    /// The column starts empty and takes its rows from the template. The close button goes to the
    /// component and not to AsPopup, which therefore connects nothing here.
    /// </summary>
    private static Widget Support() => Dialog("Support", 1100, out var close, Column().Spaced(10).As(out var rows))
        .AsPopup(new PopupQuickSupport { UISupportItem = new Template("Support row", SupportRow), ParentContent = rows, BtnClose = close });

    private static Widget SupportRow() => new Image(Skins.WhiteCard).Padded(new Insets(26, 12)).InRow(
        Column(Number("", 34).Aligned(Align.Left).As(out var title), Body("", 26).Aligned(Align.Left).As(out var description)).Spaced(0).Flexible(),
        Icon(Icons.Gift, 72).As(out var gift),
        Button("").Small().Wide(200).As(out var action),
        new UISupportItem { TextTitle = title, TextDescription = description, ImageGift = gift, BtnAction = action });

    /// <summary>
    /// The popup is created in the argument list and caught by As, so that the next argument can
    /// name its Respawn. This relies on arguments being evaluated from left to right.
    /// ConfirmRebuild does the same.
    /// </summary>
    private static Widget Unstuck() => Question(
        "Stuck?", Icons.Rope, "Get hauled back up to your cell.\nEverything in your backpack is left behind.", "Respawn", new PopupUnstuck().As(out var popup), popup.Respawn);

    private static Widget ConfirmRebuild() => Question(
        "Rebuild the shaft", Icons.Hole, "Your tunnels are filled in, and one straight tunnel is dug from your cell to the spot you were looking at.", "Rebuild",
        new PopupConfirmSupportTerravox().As(out var popup), popup.OkSupportTerravox);

    /// <summary>
    /// Confirming only runs the action. That button is not among the closers, so closing the window
    /// afterwards is up to the popup, while the close and cancel buttons both call OnBackBtnClick.
    /// </summary>
    private static Widget Question(string title, Sprite picture, string text, string answer, PopupBase popup, Action confirmed)
    {
        var confirm = Button(answer, Tone.Danger);
        confirm.Clicked += confirmed;
        return Dialog(title, 800, out var close, Picture(picture), Body(text), Row(Button("Cancel", Tone.Neutral).As(out var cancel), confirm)).AsPopup(popup, close, cancel);
    }

    /// <summary>
    /// The window has no buttons and AsPopup gets no closers, so nothing that is built here can
    /// dismiss it.
    /// </summary>
    private static Widget Rebuilding() => Dialog("Digging a fresh tunnel", 800, Picture(Icons.Dig), ProgressBar(Colors.Action, 48).With(Number("", 32).As(out var percent)).As(out var bar))
        .AsPopup(new PopupProgressionSupportTerravox { TextProgression = percent, Slider = bar });

    /// <summary>
    /// Claim is a closer just like the close button. Both call OnBackBtnClick, and that call
    /// doesn't tell the popup which of them was pressed.
    /// </summary>
    private static Widget Compensation() => Dialog("Care package", 800, out var close,
        Picture(Icons.Gift),
        Row().As(out var list),
        Row(Button("Claim", Tone.Confirm).OnKey(Key.Enter).As(out var claim)))
        .AsPopup(new PopupClaimRewards { ParentList = list, UIRewardItem = new Template("Reward", RewardSlot) }, close, claim);

    private static Widget RewardSlot() => Slot(size: 150).Parts(out var icon, out var amount).With(new UIRewardItem(icon, amount));
}
