/*
 * Checks the interface theme on a test canvas: a dialog has to contain its content and shut out
 * the HUD beneath it, and icon files have to match the icon list and fit their frames.
 */
using Brenvik.Content;
using Brenvik.Content.Theme;
using Brenvik.Tests.Engine.UI;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Tests.Content;

public sealed class ThemeTests : UiRun
{
    [Fact]
    public void A_dialog_grows_around_its_content_and_keeps_keys_and_clicks_from_the_hud()
    {
        var heard = new List<string>();
        Canvas.With(
            HudButton(Icons.Lamp, Key.F).Anchored(Align.BottomRight).As(out var lamp),
            Dialog("A title that is far too long for its band", 700, out var close,
                Body(string.Concat(Enumerable.Repeat("The guard is on his way. ", 8))),
                Row(Button("Back to the cell").As(out var back), AdButton("Revive right here"))).As(out var dialog));
        lamp.Clicked += () => heard.Add("lamp");
        close.Clicked += () => heard.Add("close");
        // The key and the click both aim at the lamp, which lies outside the dialog and must not
        // hear them. Escape must reach the close button.
        Tap(Key.F);
        Click(lamp);
        Tap(Key.Escape);

        Assert.Equal(["close"], heard);
        // A rectangle equals its intersection with another only if it lies wholly inside it.
        Assert.Equal(back.ScreenRect, back.ScreenRect.Intersect(dialog.Body.ScreenRect));
        Assert.DoesNotContain(UiSystem.Current.Shown<Label>(), label => label.Overflows);
    }

    [Fact]
    public void Every_icon_file_is_used_draws_something_and_is_not_cut_off_at_an_edge()
    {
        const int Side = 128;
        Assert.Equal(AssetFiles.Paths.Where(path => path.StartsWith("Icons/")).Order(), Icons.All.Select(icon => $"Icons/{icon.Name}.svg").Order());
        Assert.All(Icons.All, icon => Assert.False(IsFaulty(icon), icon.Name));

        static bool IsFaulty(Sprite icon)
        {
            // Keeps the positions of nearly opaque pixels. Position 255, for example, is column
            // 127 of row 1 and so touches the right edge.
            var inked = icon.Rasterise(Side, Side).Index().Where(pixel => pixel.Item >> 24 > 250).Select(pixel => pixel.Index).ToList();
            return inked.Count == 0 || inked.Exists(i => i % Side is 0 or Side - 1 || i / Side is 0 or Side - 1);
        }
    }
}
