/*
 * Runs a probe program on a virtual desktop, sends it input through xdotool and follows the lines
 * that it prints. Reading is destructive: ReadUntil consumes lines up to the one it waits for, so
 * the order of waits in a test matters. Pressing Return makes the probe print a report of its
 * state, which shows whether earlier input has arrived. What the desktop does in its own time is
 * polled for with Await.
 */
namespace Brenvik.Tests.Desktop;

/// <summary>The real launcher and window in a process of their own, driven by real key and mouse events.</summary>
[Trait("Category", "Window")]
public sealed class WindowTests : IDisposable
{
    private const string Probe = "Brenvik.WindowProbe";

    private readonly string folder = Directory.CreateTempSubdirectory("brenvik-test-").FullName;
    /// <summary>
    /// Has to be ready before the constructor launches the game, which needs its display name.
    /// </summary>
    private readonly VirtualDesktop desktop = new();
    private readonly ChildProcess game;
    /// <summary>
    /// The window's id for xdotool, empty until AwaitWindow has found it.
    /// </summary>
    private string window = "";

    public WindowTests() => game = Launch(Probe, folder);

    [WindowFact]
    public void The_window_has_its_title_and_icon_and_follows_resizing_and_F11()
    {
        AwaitWindow();
        Assert.Equal("Brenvik", desktop.Do($"getwindowname {window}"));
        VirtualDesktop.Await("it has an icon", () => desktop.Run("xprop", $"-id {window} 32c _NET_WM_ICON").Contains("= 128, 128"));

        desktop.Do($"windowsize {window} 700 500");
        VirtualDesktop.Await("it is resized", () => Report().Contains("size <700, 500>"));
        // X counts from the top and the game from the bottom, so 120 down in a window 500 high
        // becomes 380.
        desktop.Do($"mousemove --window {window} 100 120");
        VirtualDesktop.Await("the pointer is measured from the bottom", () => Report().Contains("pointer <100, 380>"));

        desktop.Do("key F11");
        // The virtual screen is 1024 by 768.
        VirtualDesktop.Await("it fills the screen", () => Report().Contains("size <1024, 768>"));
        desktop.Do("key F11");
        VirtualDesktop.Await("it is a window again", () => Report().Contains("size <700, 500>"));
    }

    [WindowFact]
    public void No_click_key_or_mouse_movement_is_lost_at_60_or_at_15_frames_a_second()
    {
        AwaitWindow();
        Capture();
        foreach (var rateKey in new[] { "0", "1" })
        {
            desktop.Do($"key {rateKey}");
            // Waits until the key for the frame rate has been handled and clears away older lines,
            // so that the counts below start afresh.
            Report();

            // Keys any closer together would look to X like one key repeating.
            desktop.Do("click --repeat 5 --delay 1 1 key --delay 12 e e e e e");

            // Much farther than the screen is wide.
            desktop.Do(string.Join(' ', Enumerable.Repeat("mousemove_relative 150 7 sleep 0.01", 10)) + " key Return");
            // Return is sent last, so its report closes the list of all that came before it.
            var lines = game.ReadUntil("report");
            Assert.Equal(5, lines.Count(line => line == "pressed MouseLeft"));
            Assert.Equal(5, lines.Count(line => line == "pressed E"));
            // Ten moves of (150, 7) add up to 1500 across and 70 down, which is -70 when y points
            // up.
            Assert.EndsWith("moved <1500, -70>", lines[^1]);
        }
    }

    [WindowFact]
    public void Losing_focus_frees_the_mouse_and_lets_go_of_held_keys()
    {
        AwaitWindow();
        Capture();
        desktop.Do("keydown w");
        // Consumes this line, so that a further "pressed W" later on would be a new press.
        game.ReadUntil("pressed W");

        // A window that takes the focus leaves ours on the screen, still able to hold the mouse.
        using (var rival = Launch(Probe, Path.Combine(folder, "rival")))
        {
            // The rival has a data folder of its own, because a second copy on the same folder
            // would be refused.
            game.ReadUntil("unfocused");
            // The key is released while the rival has the focus, so the game must have let go of
            // it without seeing the release.
            desktop.Do("keyup w");
            VirtualDesktop.Await("the mouse is free", () => !IsPointerConfined());
        }

        // Lines are matched by their start, so an "unfocused" line does not satisfy this wait.
        game.ReadUntil("focused");
        desktop.Do("key Return");
        var lines = game.ReadUntil("report");
        Assert.DoesNotContain("pressed W", lines);
        Assert.Contains("held <>", lines[^1]);
        VirtualDesktop.Await("the mouse is captured again", IsPointerConfined);
    }

    [WindowFact]
    public void The_game_hears_when_it_is_restored_and_when_its_window_is_closed()
    {
        AwaitWindow();
        desktop.Do($"windowminimize --sync {window}");
        game.ReadUntil("unfocused");
        desktop.Do($"windowactivate --sync {window}");
        game.ReadUntil("restored");

        desktop.Do("key alt+F4");
        game.ReadUntil("quit");
        Assert.Equal(0, game.Finish().Code);
    }

    [WindowFact]
    public void A_second_copy_is_refused_in_one_line_and_a_signal_is_a_normal_quit()
    {
        // The first copy must be up before the second starts, or it would not be certain which of
        // them is refused.
        game.ReadUntil("started");
        using var second = Launch("Brenvik", folder);
        Assert.Equal(1, second.Finish().Code);
        Assert.StartsWith("Another copy of the game", Assert.Single(second.Errors));

        game.Signal("TERM");
        game.ReadUntil("quit");
        Assert.Equal(0, game.Finish().Code);
    }

    public void Dispose()
    {
        // The game ends before its desktop and its data folder are taken away.
        game.Dispose();
        desktop.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private ChildProcess Launch(string program, string data) => ChildProcess.Ours(desktop.Display, program, "--data-dir", data, "--size", "640x360");

    private void AwaitWindow()
    {
        game.ReadUntil("started");
        // The command prints nothing while no window is active, so the id is fetched again until
        // there is one.
        VirtualDesktop.Await("the window is active", () => (window = desktop.Do("getactivewindow")) != "");
    }

    private void Capture()
    {
        // C makes the probe capture the mouse. The line shows that the key arrived, but the
        // pointer is confined a little later and is polled for.
        desktop.Do("key c");
        game.ReadUntil("pressed C");
        VirtualDesktop.Await("the mouse is captured", IsPointerConfined);
    }

    // The window lies in the middle of the screen, far from this corner.
    private bool IsPointerConfined() => !desktop.Do("mousemove 1020 760 getmouselocation").StartsWith("x:1020 y:760", StringComparison.Ordinal);

    private string Report()
    {
        // Returns the report itself and drops the lines before it, so tests that need those call
        // ReadUntil directly.
        desktop.Do("key Return");
        return game.ReadUntil("report")[^1];
    }
}
