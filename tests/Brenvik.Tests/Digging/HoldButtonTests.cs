/*
 * Checks that of two hold buttons the one pressed first shuts the other out until it is released,
 * hidden or loses focus. The tests post keys and let time pass, while the callbacks write into one
 * list, whose order is then compared.
 */
namespace Brenvik.Tests.Digging;

public sealed class HoldButtonTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly List<string> events = [];
    private readonly Button first;

    public HoldButtonTests() => run.Runtime.Stage.Add(new Canvas("HUD", 0).With(first = HoldButton(Key.A), HoldButton(Key.B)));

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_held_button_repeats_and_shuts_the_others_out()
    {
        Post(Key.A, isDown: true, 0.1f);
        Post(Key.B, isDown: true, 0.9f);
        Post(Key.B, isDown: false, 0.01f);
        Post(Key.A, isDown: false, 0.5f);
        // Pressed at 0 and released at 1.01, A repeats at 0.5, 0.7 and 0.9; the next would come at
        // 1.1.
        Assert.Equal(["A down", "A hold", "A hold", "A hold", "A up"], events);
    }

    [Theory]
    [InlineData(true, "A down,B down"), InlineData(false, "A down,A up,B down")]
    public void Hiding_the_held_button_or_losing_focus_frees_the_others(bool isHidden, string expected)
    {
        Post(Key.A, isDown: true, 0.1f);
        first.Active = !isHidden;
        run.Runtime.SetFocus(true);
        // Focus is lost only in the case where the button stays visible. That reports a release of
        // A, while hiding frees B without one.
        run.Runtime.SetFocus(isHidden);
        run.Runtime.SetFocus(true);
        Post(Key.B, isDown: true, 0.1f);
        Assert.Equal(expected.Split(','), events);
    }

    private void Post(Key key, bool isDown, float thenSeconds)
    {
        run.Runtime.Input.PostKey(key, isDown);
        run.Seconds(thenSeconds);
    }

    private Button HoldButton(Key key)
    {
        var hold = new HoldClickableButton { HoldDuration = 0.5f, ActivationInterval = 0.2f };
        hold.OnClicked += () => events.Add($"{key} down");
        hold.OnHold += () => events.Add($"{key} hold");
        hold.OnReleased += () => events.Add($"{key} up");
        return new Button().OnKey(key).With(hold);
    }
}
