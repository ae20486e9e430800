/*
 * Single deeds without a goal: raw keys, pointer moves, clicks and wheel turns, and through Upset
 * also lost focus, odd window sizes, long frames, quits and crashes. Keys and clicks go mainly by
 * what the screen shows at that moment, with some blind ones mixed in. Keys can stay down over
 * many frames until a release or LetGo lifts them. Restart and Crash both end in Relaunch, which
 * prepares the next session while no game is running and then launches it.
 */
namespace Brenvik.Playtests.Chaos;

// Noise from the keyboard, the mouse and the desktop.
public sealed partial class Mischief
{
    /// <summary>
    /// GetValues sorts by value, so the member with the lowest one is skipped.
    /// </summary>
    private static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Skip(1)];
    /// <summary>
    /// A key listed twice is drawn twice as often: W in two draws of nine.
    /// </summary>
    private static readonly Key[] BodyKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.MouseLeft, Key.MouseRight];
    private static readonly Key[] MenuKeys = [Key.Escape, Key.Enter, Key.Tab, Key.E];

    /// <summary>
    /// Counts go by name and not by control, so they still hold when a popup is built anew or the
    /// game relaunched.
    /// </summary>
    private readonly Dictionary<string, int> clicksByName = [];

    private static UiSystem Ui => UiSystem.Current;

    private InputState Input => bot.Runtime.Input;

    private Vector2 AnyPixel => bot.Runtime.Display.Size * new Vector2(Between(0, 1), Between(0, 1));

    /// <summary>Mostly one that does something just now.</summary>
    private Key AnyKey() => Chance(0.2f) ? OneOf(AllKeys) : OneOf([.. MenuKeys, .. AllKeys.Where(key => Ui.ButtonFor(key) is not null)]);

    /// <summary>
    /// No frame is played between the two, so several strikes can fall into one frame.
    /// </summary>
    private void Strike(Key key)
    {
        bot.Hold(key);
        bot.Release(key);
    }

    private void LetGo()
    {
        // Releases go out for keys that are up as well, which spares keeping a record of what is
        // held.
        foreach (var key in AllKeys)
            bot.Release(key);
    }

    private void Idle() => bot.Wait(OneOf(0.1f, 0.5f, 1, 3.2f));

    private void Tap() => bot.HoldFor(AnyKey(), OneOf(0, 0, 0.05f, 0.4f));

    /// <summary>Several keys in the same frame, for a few frames running.</summary>
    private void Mash()
    {
        for (var strikes = random.Next(2, 9); strikes > 0; strikes--)
        {
            Strike(AnyKey());
            if (Chance(0.4f))
                bot.Frame();
        }
    }

    private void Roam()
    {
        // Drawn once for the whole walk, so the view keeps swinging the same way instead of
        // trembling on the spot.
        var turn = new Vector2(Between(-25, 25), Between(-12, 12));
        for (var frames = random.Next(20, 200); frames > 0; frames--)
        {
            // A key pressed here stays down until a later draw lifts it or the walk ends.
            if (Chance(0.1f))
                Input.PostKey(OneOf(BodyKeys), isDown: Chance(0.7f));
            // About once in 200 frames the mouse leaps a thousand times as far, up to 25,000
            // sideways.
            Input.PostMovement(Chance(0.005f) ? turn * 1000 : turn);
            bot.Frame(Chance(0.05f) ? 0.1f : Bot.FrameSeconds);
        }

        LetGo();
    }

    private void ClickAnywhere() => ClickAt(() => AnyPixel);

    /// <summary>Half of the time the one that it has clicked least, which leads it into the corners of every popup.</summary>
    private void ClickControl() => ClickAt(() =>
    {
        static string NameOf(Control control) => $"{control.GetInParents<PopupBase>()?.Node.Name}/{control.Parent?.Name}/{control.Name}";

        // A control counts only if a hit at its centre lands on it or on something inside it,
        // which leaves out covered ones.
        Control[] reachable = [.. Ui.Shown<Control>().Where(control => Ui.HitTest(control.ScreenRect.Centre)?.IsWithin(control) == true)];
        if (reachable.Length == 0)
            return AnyPixel;

        // The shuffle also settles ties, since MinBy takes the first of several that were clicked
        // equally seldom.
        random.Shuffle(reachable);
        var chosen = Chance(0.5f) ? reachable[0] : reachable.MinBy(control => clicksByName.GetValueOrDefault(NameOf(control)))!;
        clicksByName[NameOf(chosen)] = clicksByName.GetValueOrDefault(NameOf(chosen)) + 1;
        return chosen.ScreenRect.At(new Vector2(Between(0.1f, 0.9f), 0.5f));
    });

    /// <summary>Once, or several times before the game has had time to answer, and perhaps together with a key.</summary>
    private void ClickAt(Func<Vector2> choosePixel)
    {
        Input.PostKey(Key.Tab, isDown: bot.Runtime.ShouldCapturePointer);
        // The frame lets the game answer to Tab; the pixel is chosen only afterwards, from what is
        // shown by then.
        bot.Frame();
        Input.PostPointer(choosePixel());
        for (var clicks = OneOf(1, 1, 1, 2, 3); clicks > 0; clicks--)
        {
            Strike(Key.MouseLeft);
            if (Chance(0.08f))
                Strike(AnyKey());
            bot.Wait(OneOf(0.01f, 0.01f, 0.1f));
        }

        bot.Release(Key.Tab);
        bot.Wait(OneOf(0, 0.1f, 0.4f));
    }

    private void DragOrScroll()
    {
        // Halving the offset keeps the start in the middle of the window: at a width of 1280,
        // between 320 and 960.
        Input.PostPointer(bot.Runtime.Display.Centre + (AnyPixel - bot.Runtime.Display.Centre) / 2);
        // The upper bound is excluded, so this gives -8 to 4 and leans towards the negative.
        Input.PostWheel(random.Next(-8, 5));
        Input.PostKey(Key.MouseLeft, isDown: Chance(0.5f));
        bot.Wait(0.05f);

        // A drag may end outside the window.
        Input.PostPointer(AnyPixel * 1.2f);
        bot.Wait(0.05f);
        bot.Release(Key.MouseLeft);
    }

    /// <summary>There must always be a way back into the game, by the keys or else by some button.</summary>
    private void GetOutOfPopups() => bot.WaitUntil(() => Invariants.IsInSession && !IsCovered, 120, () =>
    {
        // Nothing here catches the failure, so popups that hold the monkey for 120 s fail the run,
        // unlike an errand that goes wrong.
        if (Ui.ButtonFor(Key.Escape) is not null && Chance(0.8f))
            Strike(Key.Escape);
        else
            ClickControl();
    }, "a way out of the popups");

    /// <summary>
    /// Passing through Do a second time puts the chosen upset itself into the list of late deeds,
    /// beside Upset.
    /// </summary>
    private void Upset() => Do(Weighted((5, LookAway), (4, Resize), (5, Stall), (1, bot.Runtime.NotifyLowMemory), (2, Restart), (2, Crash)));

    private void LookAway()
    {
        bot.Runtime.SetFocus(false);
        bot.Wait(OneOf(0, 0.1f, 2.5f));
        bot.Calendar.Advance(AnyAbsence());
        if (Chance(0.15f))
        {
            // The session ends while the window is out of focus, and Relaunch starts the next one,
            // so the return of focus is skipped.
            Do(OneOf<Action>(Restart, Crash));
            return;
        }

        bot.Runtime.SetFocus(true);
        if (Chance(0.3f))
            bot.Runtime.NotifyRestored();
    }

    /// <summary>
    /// Width and height are drawn apart, which also gives extreme shapes such as 3440x360 or
    /// 640x1440.
    /// </summary>
    private void Resize() => bot.Resize(OneOf(640, 1024, 1280, 1920, 3440), OneOf(360, 720, 768, 1440));

    /// <summary>
    /// One single frame, from no time at all up to 5 s.
    /// </summary>
    private void Stall() => bot.Frame(OneOf(0, 0.0001f, 0.3f, 2, 5));

    private void Restart()
    {
        Tally.Restarts++;
        bot.Quit();
        Relaunch();
    }

    private void Crash()
    {
        Tally.Crashes++;
        bot.Crash();
        Relaunch();
    }

    /// <summary>
    /// The old session must have ended before this: the calendar moves and BetweenSessions runs
    /// first, so that the launch meets both changes.
    /// </summary>
    private void Relaunch()
    {
        bot.Calendar.Advance(AnyAbsence());
        staysUpstairs = Chance(0.4f);
        BetweenSessions?.Invoke();
        bot.Launch();
    }

    // The negative one is a clock that has been put back.
    private TimeSpan AnyAbsence() => TimeSpan.FromMinutes(OneOf(0, 0, 0, 1, 10, 300, 1500, 50_000, -90));
}
