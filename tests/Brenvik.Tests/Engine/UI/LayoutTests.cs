/*
 * Checks where widgets land and how large they become under anchors, rows, columns, grids and text
 * fitting, and what the canvas puts into a draw list. The trees are built on the 1920 by 1080
 * canvas of UiRun, and sizes are mostly read straight back without running a frame. The drawing
 * tests fill a DrawList through UiSystem themselves.
 */
using Brenvik.Content;

namespace Brenvik.Tests.Engine.UI;

public sealed class LayoutTests : UiRun
{
    private static readonly Font Face = new(() => AssetFiles.Open("Fonts/Nunito-Bold.ttf"));

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080: 960 by 720 gives 0.5 rather than
    /// 0.67, and 2560 by 1080 gives 1 rather than 1.33.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2 / 3f), InlineData(960, 720, 0.5f), InlineData(2560, 1080, 1)]
    public void An_anchored_widget_keeps_its_corner_in_any_window(float width, float height, float scale)
    {
        var widget = Canvas.AddChild(new Widget().Sized(300, 60).Anchored(Align.TopRight, -30, -30));
        // A frame at the old size comes first, so the rectangle has to follow a change of window.
        Run.Frames();
        Run.Runtime.Display.Size = new Vector2(width, height);

        Assert.True(Vector2.Distance(new Vector2(width - 30 * scale, height - 30 * scale), widget.ScreenRect.Max) < 0.01f);
        Assert.Equal(300 * scale, widget.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void A_column_fits_its_shown_children_and_a_flexible_child_takes_the_rest_of_a_row()
    {
        var row = new Widget { Layout = new RowLayout { Spacing = 10 } }.With(new Widget().Sized(100, 40), new Widget().Flexible().As(out var rest));
        var column = new Widget { Layout = new ColumnLayout { Spacing = 20, Fills = true }, Padding = 5 }.With(row, new Widget().Sized(400, 50).As(out var wide));
        Canvas.AddChild(column);
        // The width is 400 + 2 * 5, the height 40 + 20 + 50 + 2 * 5. The row is stretched to 400,
        // which leaves 400 - 100 - 10 = 290 for the flexible child.
        Assert.Equal(new Vector2(410, 120), column.Size);
        Assert.Equal(290, rest.Size.X);

        wide.Active = false;
        // Without the wide child the row shrinks to 100 + 10, as the spacing before the empty
        // flexible child still counts, and the column's own spacing goes.
        Assert.Equal(new Vector2(120, 50), column.Size);
    }

    [Fact]
    public void A_grid_runs_in_lines_from_the_top()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Widget().Sized(100, 50)).ToList();
        var grid = Canvas.AddChild(new Widget { Layout = new GridLayout(2) { Spacing = 10 } }.With(cells));

        Assert.Equal(new Vector2(210, 170), grid.Size);
        Assert.Equal(grid.ScreenRect.Min, cells[4].ScreenRect.Min);
        Assert.Equal(grid.ScreenRect.Max, cells[1].ScreenRect.Max);
    }

    [Fact]
    public void Long_text_wraps_or_shrinks_to_fit()
    {
        var label = Canvas.AddChild(new Label("The guard is coming back") { Font = Face });
        var line = label.Size;
        label.Width = line.X * 0.7f;
        Assert.Equal(line.Y * 2, label.Size.Y);

        label.Wraps = false;
        Assert.True(label.Overflows);
        label.MinFontSize = 10;
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData("<color=#CC601A>Low health!", "Low health!", 11)]
    [InlineData("a</color></b><br><size=40><color=\"yellow\">b", "a\nb", 3)]
    [InlineData("<rotate=40><sprite name=Ticket></rotate> 1<sprite index=0><sprite name=\"x\">", "1", 5)]
    [InlineData("1 < 2 <b>and</b> <3> <", "1 < 2 and <3> <", 15)]
    public void Tags_are_not_text_however_they_are_closed(string text, string plain, int characters)
    {
        var label = new Label(text);
        // A sprite counts as a character but adds nothing to the plain text, which also loses its
        // leading space. In the third case sprite, space, 1, sprite, sprite make 5, while the text
        // is "1".
        Assert.Equal((plain, characters), (label.PlainText, label.CharacterCount));
    }

    [Fact]
    public void An_unchanged_frame_is_laid_out_and_drawn_in_one_batch_without_allocating()
    {
        Canvas.With(new Image(Sprite.Solid).Sized(200).With(new Label("Day <b>1</b>") { Font = Face, Outline = 0.1f }));
        var list = new DrawList();
        Frame();
        Frame();

        // The two frames before this may allocate; the third is measured, on this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, list.Batches.Length);

        void Frame()
        {
            list.Clear();
            UiSystem.Current.ReadInput();
            UiSystem.Current.PrepareToDraw();
            UiSystem.Current.Draw(list);
        }
    }

    [Fact]
    public void Pictures_that_overflow_the_atlas_are_all_drawn_in_the_same_frame()
    {
        Canvas.With(Enumerable.Range(0, 6).Select(_ => new Image(new Sprite(500, 500, canvas => canvas.Clear(SkiaSharp.SKColors.Red)))));
        var list = new DrawList();
        UiSystem.Current.Draw(list);

        // Six pictures of four corners give 24 distinct coordinates only if no two share a place
        // in the atlas.
        Assert.Equal(6 * 4, list.Vertices.ToArray().Select(vertex => vertex.Uv).Distinct().Count());
        Assert.Equal(6, Assert.Single(list.Batches.ToArray()).QuadCount);
    }
}
