/*
 * Drives the popup and message layers through simulated frames and seconds and checks what is then
 * on screen. The constructor builds both layers anew for each test; Open registers a template and
 * opens it, and Shown lists the text of the visible labels. Closing, fading and expiry take time,
 * so a test must run frames or seconds between an action and its result. Several tests use both
 * layers, because open popups decide where messages may stand and whether they are seen.
 */
using Brenvik.Content.Scenes;
using Brenvik.Tests.Engine.UI;

namespace Brenvik.Tests.Game.UI;

/// <summary>The popup layer and the message layer.</summary>
public sealed class LayerTests : UiRun
{
    private readonly PopupManager popups;
    private readonly GUIManager messages;

    public LayerTests()
    {
        popups = Canvas.Add(new PopupManager());
        messages = Run.Runtime.Stage.Add(MessageLayer.Build()).Require<GUIManager>();
    }

    [Fact]
    public void The_back_action_closes_the_topmost_popup_unless_it_is_modal()
    {
        var (modal, middle, top) = (Open("Modal", () => new() { IsModal = true }), Open("Middle"), Open("Top"));
        var bubble = Open("Bubble", () => new() { AddToBackStack = false, TakesInput = false });

        // A popup that has been hidden still counts as active until frames have run. "Mid" finds
        // "Middle", so the lookup accepts part of a name.
        middle.Hide();
        Assert.True(popups.IsPopupActive("Mid"));
        // Two windows lie above the modal one and one of them is already hiding, so three presses
        // leave at least one to fall on the modal popup, which must ignore it.
        for (var press = 0; press < 3; press++)
        {
            Run.Frames();
            popups.OnBackBtnClick();
        }

        Assert.Equal([modal, bubble], popups.ActivePopups);
        Assert.False(top.Exists() || popups.IsPopupActive("Mid"));
        Assert.Null(popups.GetPopup("Unknown"));
    }

    [Fact]
    public void A_popup_that_is_kept_is_never_reused_and_only_windows_free_the_pointer()
    {
        Open("Bubble", () => new() { AddToBackStack = false, TakesInput = false });
        var kept = Open("Kept", () => new() { HideIsDestroy = false });
        var closings = 0;
        kept.OnPopupClosed += () => closings++;
        Run.Frames();
        // The bubble takes no input, so it is the other popup that keeps the pointer free. Once
        // that one closes, the pointer is wanted again although the bubble is still open.
        Assert.False(Input.WantsPointerCaptured);

        kept.OnBackBtnClick();
        Run.Frames();

        Assert.True(kept.Exists() && closings == 1 && Input.WantsPointerCaptured);
        // With HideIsDestroy off the closed popup survives, but asking for the name again must
        // give another node, so state left in the old one cannot return.
        Assert.NotSame(kept.Node, popups.GetPopup("Kept"));
    }

    [Fact]
    public void Digging_stays_blocked_until_the_popup_that_another_opened_has_gone_too()
    {
        // Both popups block digging, so a single flag cleared by the first to close would fail the
        // check between the two closings.
        var (menu, followUp) = (Open("Menu", () => new DigBlockingPopup()), Open("FollowUp", () => new DigBlockingPopup()));

        menu.OnBackBtnClick();
        Assert.True(popups.ShouldBlockDig);
        followUp.OnBackBtnClick();
        Assert.False(popups.ShouldBlockDig);
    }

    [Fact]
    public void Toasts_rise_on_their_own_timers_while_the_game_is_stopped_and_the_notice_stays()
    {
        // With game time stopped, toasts can expire only if their timers run on unscaled time.
        Time.Scale = 0;
        messages.ShowMessage("A", isShow: true);
        messages.SetMessage("first");
        Run.Seconds(1);
        messages.SetMessage("second");
        messages.ShowMessage("B", isShow: true);
        // Hiding with an empty text leaves the notice "A" in place, and so did the attempt to show
        // "B" over it. Hiding with a text, as done later, removes it even though that text is not
        // the one on show.
        messages.ShowMessage("", isShow: false);
        Assert.Equal(["A", "first", "second"], Shown());

        Run.Seconds(1);
        Assert.Equal(["A", "second"], Shown());
        messages.ShowMessage("B", isShow: false);
        Run.Seconds(1);
        Assert.Empty(Shown());
    }

    [Fact]
    public void Toasts_close_together_and_the_notice_never_cover_one_another()
    {
        messages.SetMessage("before the notice", 3);
        messages.ShowMessage("the notice", isShow: true);
        Run.Seconds(0.1f);
        messages.SetMessage("slow", 6);
        messages.SetMessage("quick");
        for (var step = 0; step < 25; step++)
        {
            var plates = messages.MessageContainer.GetAllInChildren<Label>().Select(static label => ((Widget)label.Parent!).ScreenRect).ToList();
            // The count is checked at the first step only, since toasts expire during the 2.5
            // seconds that follow. Without it, the overlap check could pass with plates missing.
            Assert.True(step > 0 || plates.Count == 4);
            // Each plate is compared only with those after it, so four plates make six pairs and
            // none is compared with itself.
            Assert.All(plates.Index(), plate => Assert.All(plates.Skip(plate.Index + 1), other => Assert.True(plate.Item.Intersect(other).IsEmpty)));
            Run.Seconds(0.1f);
        }
    }

    [Fact]
    public void A_feedback_line_that_interrupts_a_fading_one_gets_its_whole_time()
    {
        messages.SetFeedback("old", GUIManager.Orange);
        // At 1.9 seconds the old line is partly faded. If its fade were not stopped, it would go
        // on dimming the new line, which must be at full strength 1.6 seconds after its own start
        // and gone by 2.2.
        Run.Seconds(1.9f);
        Assert.InRange(messages.FeedbackText.Alpha, 0.01f, 0.99f);

        messages.SetFeedback("new");
        Assert.Equal(Vector3.Zero, messages.HandleFeedbackText.LocalScale);
        Run.Seconds(1.6f);
        Assert.Equal((1, Color.White, Vector3.One), (messages.FeedbackText.Alpha, messages.FeedbackText.Color, messages.HandleFeedbackText.LocalScale));
        Assert.Equal(["new"], Shown());

        Run.Seconds(0.6f);
        Assert.Empty(Shown());
    }

    [Fact]
    public void An_ad_break_ignores_a_second_request_and_every_overlay_ends_by_itself()
    {
        List<string> calls = [];
        messages.ShowAdBreak(2, () => calls.Add("first"));
        messages.TriggerTurnOnSleepFilter();
        messages.ShowTxtFxAsync("+$5").Forget();
        Run.Seconds(1);
        // The second request comes halfway through the first break. Had it been accepted, its 9
        // seconds would still be running at the final check, 3.3 seconds after the start.
        messages.ShowAdBreak(9, () => calls.Add("second"));
        Run.Seconds(2.3f);

        Assert.Equal(["first"], calls);
        Assert.False(messages.AdBreakShowing || messages.SleepFilter.Active || messages.TxtAddMoney.Active);
    }

    [Fact]
    public void A_frame_of_play_with_only_a_bubble_open_makes_nothing_in_the_message_layer_or_in_asking_what_holds_input()
    {
        Open("Bubble", () => new() { AddToBackStack = false, TakesInput = false });
        // These frames let one-time work, such as first layout, finish before the measurement
        // starts.
        Run.Frames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run.Frames();
        // The answer is kept in a local and asserted only after the bytes are read, so the
        // assertion cannot add to the count.
        var held = popups.HoldsInput || popups.Top is not null;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(held);
    }

    /// <summary>
    /// Three rows are 360 units apart, so buttons 80 high leave gaps of 280 in which messages fit.
    /// Fourteen rows are about 77 apart, and at 67 high they leave only about 10.
    /// </summary>
    [Theory]
    [InlineData(3, 80, true, false), InlineData(3, 80, true, true), InlineData(14, 67, false, false)]
    public void Messages_step_aside_from_the_buttons_of_every_open_popup_and_are_not_seen_where_there_is_no_room(int rows, float height, bool isSeen, bool isBeneath)
    {
        // Rows of buttons across the middle, where every message stands at first.
        Run.Runtime.Resources.AddTemplate(PopupManager.TemplateFolder + "Rows", () => new Widget().Stretched().With(
            [.. Enumerable.Range(0, rows).Select(row => new Button().Anchored(Align.Centre, 0, 540 - (row + 0.5f) * 1080 / rows).Sized(1400, height)), new PopupBase()]));
        var popup = PopupManager.Open<PopupBase>("Rows");

        // A small popup over them at the foot of the screen, clear of every message, leaves the rows beneath as they were.
        Run.Runtime.Resources.AddTemplate(PopupManager.TemplateFolder + "Foot", () => new Widget().Stretched().With(new Button().Anchored(Align.Bottom, 0, 60).Sized(300, 60), new PopupBase()));
        if (isBeneath)
            PopupManager.Open<PopupBase>("Foot");
        messages.SetFeedback("Pick up: Spray Can");
        messages.ShowAdBreak(5, null);
        messages.ShowTxtFxAsync("+$600").Forget();
        messages.SetMessage("Not enough!", 3);
        Run.Seconds(0.5f);

        Widget[] shown = [messages.HandleFeedbackText, messages.AdBreak, messages.TxtAddMoney, messages.MessageContainer];
        var buttons = popup.Root.GetAllInChildren<Button>().Select(static button => button.ScreenRect).ToList();
        Assert.All(shown, message => Assert.Equal(isSeen ? 1 : 0, message.Alpha));
        // Only labels on the messages' own canvas are compared, as others may belong to the
        // popups.
        if (isSeen)
            Assert.DoesNotContain(UiSystem.Current.Shown<Label>(), label => label.Canvas == messages.HandleFeedbackText.Canvas && buttons.Exists(button => !button.Intersect(label.ScreenRect).IsEmpty));

        // Walks a copy, because closing popups shortens ActivePopups.
        popups.ActivePopups.ToList().ForEach(static open => open.Hide());
        Run.Frames(2);
        Assert.All(shown, message => Assert.Equal(1, message.Alpha));
        // Once the popups are gone, the feedback line must return to its usual place and not stay
        // where it had stepped aside.
        Assert.Equal(new Vector3(0, 150, 0), messages.HandleFeedbackText.LocalPosition);
    }

    [Fact]
    public void Screens_replace_one_another_and_are_loaded_once()
    {
        foreach (var name in (string[])["HOME", "Play"])
            Run.Runtime.Resources.AddTemplate("Prefabs/UI/Screens/Screen" + name, () => new Widget().With(new ScreenBase()));

        var (home, play) = (messages.SetScreen("HOME")!, messages.SetScreen("Play")!);
        Assert.False(home.Node.Active);
        new TabLoader(MainMenuTab.HOME).LoadTapUI();

        // LastScreen names the screen that was replaced, not the one on show.
        Assert.Equal((true, false, "Play"), (home.Node.Active, play.Node.Active, messages.LastScreen));
        // An unknown name leaves the current screen in place and returns it.
        Assert.Same(home, messages.SetScreen("Missing"));
    }

    /// <summary>
    /// Sorted, so that expected lists do not depend on the order in which labels are drawn.
    /// </summary>
    private static IEnumerable<string> Shown() => UiSystem.Current.Shown<Label>().Select(label => label.PlainText).Order();

    /// <summary>
    /// The template must be registered before opening, since popups are found by name under
    /// TemplateFolder. Without a factory the popup is a plain PopupBase, which takes input and
    /// joins the back stack.
    /// </summary>
    private PopupBase Open(string name, Func<PopupBase>? make = null)
    {
        Run.Runtime.Resources.AddTemplate(PopupManager.TemplateFolder + name, () => new Widget().With(make?.Invoke() ?? new PopupBase()));
        return PopupManager.Open<PopupBase>(name);
    }
}
