/*
 * Builds the loading scene: the sound manager, the game's services and a canvas with a progress
 * bar and an update dialog. The widgets are made inline and caught in out variables, which are
 * then handed to the components that drive them. Arguments are evaluated from left to right, so
 * each driver has to come after the widgets it names.
 */
using Brenvik.Content.Services;
using Brenvik.Content.Sounds;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Scenes;

/// <summary>The loading screen, and the services that live on from it into the game.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    /// <summary>
    /// The lambda builds a fresh tree at each call, while the Scene object itself is made once.
    /// </summary>
    public static Scene Scene { get; } = new(() => new Node().With(
        new Node("Sound").With(new SoundManager { SoundResource = SoundTable.Build(), IsPersistence = true }),
        ServicesNode.Build(),
        LoadingScreen()));

    /// <summary>
    /// InitializationManager comes last because it needs the bar, the status text and the gate
    /// caught above it.
    /// </summary>
    private static Canvas LoadingScreen() => new Canvas("Loading screen").With(
        new CameraFitScreen(),
        new Image(TitleArt.CrossSection).With(new OstrelAspectFitter { AspectMode = AspectMode.EnvelopeParent, AspectRatio = 16f / 9 }),
        Column(
            Number("BRENVIK", 230).Tinted(Colors.Action),
            Number("Dig deep. Sell quietly. Act natural.", 46)).Spaced(0).Anchored(Align.Centre, 0, -20),
        Column(
            ProgressBar(Colors.Action, 44).As(out var bar),
            Number("", 34).As(out var status)).Wide(820).Anchored(Align.Bottom, 0, 150),
        VersionGate(out var gate),
        new InitializationManager { LoadingSlider = bar, LoadingText = status, ForceUpdatePopup = gate });

    /// <summary>
    /// The gate is created after the dialog, whose panel, texts and buttons it takes.
    /// </summary>
    private static Widget VersionGate(out ForceUpdatePopup gate) => new Widget("Version gate").Stretched().With(
        Dialog("Update", 820, out var close,
            Picture(Icons.Upgrade),
            Body().As(out var message),
            Caption().As(out var version),
            Row(Button("Continue", Tone.Neutral).OnKey(Key.Enter).As(out var proceed), Button("Update", Tone.Confirm).As(out var update))).As(out var panel),
        gate = new ForceUpdatePopup { Root = panel.Raised(), MessageText = message, VersionText = version, BtnUpdate = update, BtnContinue = proceed, BtnClose = close });

    // Clear of the loading bar, which stays in view below the panel.
    private static DialogFrame Raised(this DialogFrame dialog)
    {
        // This moves the dialog's own board and makes no copy, so the frame returned is the one
        // passed in.
        dialog.Board.Anchored(Align.Centre, 0, 70);
        return dialog;
    }
}
