/*
 * Drives buttons, toggles, sliders, dropdowns and a recycling list with posted pointer, key and
 * wheel input, and checks what they report. Posting input does nothing by itself; the helpers
 * inherited from UiRun post it and then run frames so that it takes effect. Buttons made by
 * Listened write their events into the list heard, which starts empty for each test because xUnit
 * builds a new instance of the class.
 */
namespace Brenvik.Tests.Engine.UI;

public sealed class ControlTests : UiRun
{
    private readonly List<string> heard = [];

    [Fact]
    public void An_instant_click_counts_even_while_suspended_but_not_when_covered_disabled_or_captured()
    {
        var button = Canvas.AddChild(Listened("a"));
        Run.Runtime.Suspend();
        Click(button);
        Run.Runtime.Resume();
        Assert.Equal(["a down", "a up", "a click"], heard);

        // The next three clicks each meet one obstacle, with the earlier one lifted: the covering
        // child, a canvas that is not interactable, then a captured pointer. A count that stays at
        // 3 shows that each suffices alone.
        var cover = button.AddChild(new Widget { BlocksPointer = true }.Stretched());
        Click(button);
        (cover.Active, Canvas.Interactable) = (false, false);
        Click(button);
        (Canvas.Interactable, Input.WantsPointerCaptured) = (true, true);
        Click(button);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void Losing_focus_or_sliding_off_ends_a_press_without_a_click()
    {
        var button = Canvas.AddChild(Listened("a"));
        // The button reaches 50 to either side of its centre, so a release 300 to the right is
        // outside it and gives an up without a click.
        Drag(button.ScreenRect.Centre, new Vector2(300, 0));
        Input.PostPointer(button.ScreenRect.Centre);
        Set(Key.MouseLeft, true);
        Run.Runtime.SetFocus(false);
        Run.Frames();

        Assert.Equal(["a down", "a up", "a down", "a up"], heard);
    }

    [Fact]
    public void A_key_presses_the_topmost_button_and_stops_at_a_popup()
    {
        Canvas.With(Listened("settings").OnKey(Key.Escape), Listened("lamp").OnKey(Key.F));
        var popup = Canvas.AddChild(new Widget { TakesKeyboard = true }.With(Listened("close").OnKey(Key.Escape).As(out var close)));
        Tap(Key.Escape);
        Tap(Key.F);
        // With close hidden, the popup still takes the keyboard and this Escape reaches nobody.
        // Settings hears the next one, after the popup itself is hidden.
        close.Active = false;
        Tap(Key.Escape);
        popup.Active = false;
        Tap(Key.Escape);

        Assert.Equal(["close click", "settings click"], heard.Where(what => what.EndsWith("click")));
    }

    [Theory]
    [InlineData("hidden"), InlineData("blinked"), InlineData("popup"), InlineData("freed"), InlineData("suspended")]
    public void A_held_mouse_key_is_let_go_when_the_button_is_out_of_reach(string how)
    {
        var dig = Canvas.AddChild(Listened("dig").OnKey(Key.MouseLeft));
        Input.WantsPointerCaptured = true;
        Set(Key.MouseLeft, true);
        Run.Frames(3);
        Assert.True(dig.IsPressed);

        // For "blinked" the button goes off here and on again in the next statement, before a
        // frame runs, so even a gap that no frame sees must end the press.
        dig.Active = how is not ("hidden" or "blinked");
        dig.Active = how != "hidden";
        Canvas.AddChild(new Widget { TakesKeyboard = how == "popup" });
        Input.WantsPointerCaptured = how != "freed";
        if (how == "suspended")
            Run.Runtime.Suspend();
        Run.Frames(2);
        Assert.Equal(["dig down", "dig click", "dig up"], heard);
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        var group = new ToggleGroup();
        Canvas.With(new Toggle { Group = group, IsOn = true }.Sized(50).As(out var first), new Toggle { Group = group }.Sized(50).At(100, 0).As(out var second));
        Click(second);
        // The repeated click must not turn second off, or the group would be left with none on.
        Click(second);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_slider_follows_a_drag_and_stops_at_its_end()
    {
        var slider = Canvas.AddChild(new Slider { Min = 5, Max = 15 }.Sized(200, 40));
        slider.Changed += value => heard.Add($"{value}");
        // Pressing the centre gives 5 + 0.5 * 10 = 10. The drag ends 500 further on, past the end
        // that lies 100 from the centre, so the value stops at 15.
        Drag(slider.ScreenRect.Centre, new Vector2(500, 90));

        Assert.Equal(["10", "15"], heard);
    }

    [Fact]
    public void A_dropdown_reports_a_choice_and_its_list_goes_with_it()
    {
        var dropdown = Canvas.AddChild(new Dropdown
        {
            CreateList = () => new Widget { Layout = new ColumnLayout() },
            CreateOption = (text, _) => new Button { Name = text }.Sized(200, 40),
            Options = ["Low", "High"],
        }.Sized(200, 40));
        dropdown.Changed += index => heard.Add($"{index}");
        Click(dropdown);
        Click(UiSystem.Current.FindButton("High")!);
        Assert.Equal(["1"], heard);

        Click(dropdown);
        dropdown.Destroy();
        Run.Frames();
        Assert.Null(UiSystem.Current.FindButton("High"));
    }

    [Fact]
    public void A_long_list_reuses_its_cells_and_a_drag_scrolls_it_instead_of_clicking()
    {
        var list = Canvas.AddChild(new RecyclingList { CreateCell = () => Listened("cell"), FillCell = (cell, index) => cell.Name = $"{index}" }.Sized(300, 250));
        list.Reload(1000);
        Drag(list.ScreenRect.Centre, new Vector2(0, 60));
        Assert.Equal(60, list.Offset);
        Assert.DoesNotContain("cell click", heard);

        list.JumpTo(999);
        Input.PostWheel(-1);
        Run.Frames();
        Assert.Equal(1, list.NormalizedPosition);
        Assert.Equal("999", UiSystem.Current.HitTest(list.ScreenRect.Min + Vector2.One)?.Name);
        // At the end of the list the view starts halfway down entry 997, which reaches 50 past the
        // top edge; a point 10 above that edge must still hit nothing.
        Assert.Null(UiSystem.Current.HitTest(list.ScreenRect.At(Align.Top) + new Vector2(0, 10)));
        // At offset 60 the view of 250 spans 60 to 310 and touches entries 0 to 3, so four cells
        // of height 100 serve the whole list.
        Assert.Equal(4, list.Content.Children.Count);

        list.Reload(1);
        Assert.Equal((0, "0"), (list.Offset, Assert.Single(list.Content.Children, cell => cell.Active).Name));
    }

    private Button Listened(string name)
    {
        var button = new Button().Sized(100);
        button.Pressed += () => heard.Add($"{name} down");
        button.Released += () => heard.Add($"{name} up");
        button.Clicked += () => heard.Add($"{name} click");
        return button;
    }
}
