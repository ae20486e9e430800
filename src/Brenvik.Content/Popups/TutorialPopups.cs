/*
 * Builds the welcome window and three short hints, and registers them by class name. The hints
 * share one layout, Notice, and differ in component, title, picture and text. The components
 * receive no widgets, and both buttons of each window are wired to OnBackBtnClick.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Popups;

public static class TutorialPopups
{
    public static void Register(Resources resources)
    {
        resources.AddPopup<PopupIntroduce>(Introduction);
        // Creating the component inside the lambda gives each build a new one. The type argument
        // sets the key, and nothing makes the compiler check it against the class created, so keep
        // the two the same.
        resources.AddPopup<PopupInventoryFull>(() => Notice(new PopupInventoryFull(), "Backpack full", Icons.Backpack,
            "Lay your finds on the <color=#FFB327>table</color>. The guard buys whatever he sees there, and pays in toilet paper: the only money in here."));
        resources.AddPopup<PopupOutOfEnergy>(() => Notice(new PopupOutOfEnergy(), "Keep your battery up", Icons.Battery,
            "Every dig drains your <color=#FFB327>battery</color>. After a sale the other inmates open for trade, and one of them sells snacks that fill it up."));
        resources.AddPopup<PopupGuideResolve>(() => Notice(new PopupGuideResolve(), "Debris cleared", Icons.Tick,
            "If a find ever hangs in the air again, choose <color=#FFB327>Clear debris</color> in the settings."));
    }

    /// <summary>
    /// The key caps are written out and don't follow any bindings, so a changed control has to be
    /// changed here as well.
    /// </summary>
    private static Widget Introduction() => Dialog("Welcome to Brenvik", 1240, out var close,
        Body("Whoever had this cell before you left a hole under the carpet, and a shovel under the bed.", 32),
        Row(
            Plan(Icons.Dig, "Dig", "The deeper you go, the better the finds."),
            Plan(Icons.ToiletRoll, "Sell", "Toilet paper is money. It buys better tools."),
            Plan(Icons.Guard, "Hide", "No hole, dirt or shovel when the guard looks in.")).Filled(),
        Well(Grid(3,
            Control("Walk", KeyCap(Key.W), KeyCap(Key.A), KeyCap(Key.S), KeyCap(Key.D)),
            Control("Look", Icon(Icons.Mouse, 44)),
            Control("Use", KeyCap(Key.E)),
            Control("Jump, hold to fly", KeyCap(Key.Space)),
            Control("Hold to dig", KeyCap(Key.MouseLeft)),
            Control("Hold for the pointer", KeyCap(Key.Tab)))),
        Row(Button("Let's dig", Tone.Confirm).OnKey(Key.Enter).As(out var start)))
        .AsPopup(new PopupIntroduce(), close, start);

    /// <summary>
    /// Three plans of 376 take 1128 of the dialog's 1240, which leaves 112 for gaps and margins.
    /// </summary>
    private static Widget Plan(Sprite icon, string verb, string text) => Card(Icon(icon, 120), Number(verb, 44).Tinted(Colors.Action), Body(text, 27)).Wide(376);

    /// <summary>
    /// A single line and a fixed height keep the grid's rows level, however long the action's text
    /// is.
    /// </summary>
    private static Widget Control(string action, params Widget[] keys) => Row(Row(keys).Spaced(4), Body(action, 28).OneLine()).Spaced(12).Aligned(Align.Left).Tall(48);

    private static Widget Notice(PopupBase popup, string title, Sprite picture, string text) =>
        Dialog(title, 820, out var close, Picture(picture), Body(text), Row(Button("Got it", Tone.Confirm).OnKey(Key.Enter).As(out var ok))).AsPopup(popup, close, ok);
}
