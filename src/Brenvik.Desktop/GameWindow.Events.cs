/*
 * Carries state both ways between SDL and a run, once per frame through Pump. Follow first applies
 * what the run's display and pointer capture ask for; then the queued events are read, each going
 * to HandleWindowEvent and, if the window takes input, to HandleInputEvent. A wish that arises
 * from an event, such as F11, is therefore carried out at the next Pump. The fields remember the
 * window's state between calls, because each call may bring a different run.
 */
using Brenvik.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brenvik.Desktop;

// What the desktop tells the run, and what the run wishes of the desktop.
public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// While this is set, Draw returns without drawing.
    /// </summary>
    private bool isMinimised;
    private bool hasLostFocus;
    /// <summary>
    /// The state last requested or reported. Follow calls SDL only when the run's display differs
    /// from it.
    /// </summary>
    private bool isFullScreen;
    /// <summary>
    /// Starts false to match the swap interval of 0 that the constructor sets.
    /// </summary>
    private bool isSynchronised;

    /// <summary>False while a bot plays: the real keyboard, mouse and focus are then left alone.</summary>
    public bool TakesInput { get; init; } = true;

    public bool IsCloseRequested { get; private set; }

    /// <summary>Follows the run's wishes, then hands it all that has happened since the last call.</summary>
    public void Pump(Runtime runtime)
    {
        runtime.Enter();
        Follow(runtime);
        // Polled, not awaited, so that a frame does not wait for the painting. Clearing the task
        // makes this happen once.
        if (pendingIcon is { IsCompleted: true })
        {
            using var icon = pendingIcon.Result;
            WindowIcon.Apply(window, icon);
            pendingIcon = null;
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindowEvent(next, runtime);
            if (TakesInput)
                HandleInputEvent(next, runtime);
        }

        // A new run has heard none of the earlier events.
        runtime.Display.Size = Size;
        if (TakesInput)
            runtime.SetFocus(!hasLostFocus);
    }

    private static void Post(InputState input, Key key, bool isDown)
    {
        // Keys without a counterpart in the map arrive as None and are dropped.
        if (key != Key.None)
            input.PostKey(key, isDown);
    }

    private void Follow(Runtime runtime)
    {
        var display = runtime.Display;
        if (display.IsFullScreen != isFullScreen)
            SDL_SetWindowFullscreen(window, isFullScreen = display.IsFullScreen);
        if (display.VerticalSync != isSynchronised)
            SDL_GL_SetSwapInterval((isSynchronised = display.VerticalSync) ? 1 : 0);

        var hasFocus = SDL_GetKeyboardFocus() == window;
        var captures = TakesInput && hasFocus && runtime.ShouldCapturePointer;
        // Nothing to do while the pointer is already in the wanted state, so the warp below
        // happens only on a change.
        if (captures == SDL_GetWindowRelativeMouseMode(window))
            return;

        // A pointer outside the window cannot be captured, and a freed one belongs in the middle, where the player was looking.
        var centre = Size / SDL_GetWindowPixelDensity(window) / 2;
        // Without focus the pointer may be in use elsewhere, so it is released but not moved. At
        // 2560x1440 pixels and a density of 2 the centre is (640, 360) points, which PostPointer
        // turns back into (1280, 720) pixels. The mode changes only afterwards, but PostPointer
        // gives the middle in either mode.
        if (hasFocus)
        {
            SDL_WarpMouseInWindow(window, centre.X, centre.Y);
            PostPointer(runtime.Input, centre.X, centre.Y);
        }

        SDL_SetWindowRelativeMouseMode(window, captures);
    }

    private void HandleWindowEvent(in SDL_Event happening, Runtime runtime)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                isMinimised = true;
                break;
            // The guard keeps a window that merely goes from maximised to normal size from
            // counting as restored.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when isMinimised:
                isMinimised = false;
                runtime.NotifyRestored();
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                // The desktop can change this by itself. Setting both values keeps Follow from
                // undoing the change at the next call.
                runtime.Display.IsFullScreen = isFullScreen = happening.Type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN;
                break;
            case SDL_EVENT_LOW_MEMORY:
                runtime.NotifyLowMemory();
                break;
        }
    }

    private void HandleInputEvent(in SDL_Event happening, Runtime runtime)
    {
        var input = runtime.Input;
        switch (happening.Type)
        {
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                // Kept as well as passed on, so that Pump can tell a run that was not there when
                // the event came.
                hasLostFocus = happening.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                runtime.SetFocus(!hasLostFocus);
                break;
            // Must stand before the other key cases: held keys would otherwise post again and
            // again, and a held F11 would keep switching.
            case SDL_EVENT_KEY_DOWN when happening.key.repeat:
                break;
            case SDL_EVENT_KEY_DOWN when happening.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                runtime.Display.IsFullScreen = !runtime.Display.IsFullScreen;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Post(input, KeyMap.KeyOf(happening.key.scancode), happening.key.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The position goes first, so that the press is posted after the place where it
                // happened.
                PostPointer(input, happening.button.x, happening.button.y);
                Post(input, KeyMap.KeyOf(happening.button.Button), happening.button.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PostPointer(input, happening.motion.x, happening.motion.y);
                // SDL counts y downwards and the game upwards, so a move of 10 up arrives as -10
                // and is posted as +10.
                input.PostMovement(new Vector2(happening.motion.xrel, -happening.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(happening.wheel.y);
                break;
        }
    }

    /// <summary>From the desktop's points, measured from the top left. A captured pointer counts as resting in the middle.</summary>
    private void PostPointer(InputState input, float x, float y)
    {
        var size = Size;
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        // With a height of 720 pixels and a density of 1, a y of 100 from the top becomes 620 from
        // the bottom.
        input.PostPointer(SDL_GetWindowRelativeMouseMode(window) ? size / 2 : pixel with { Y = size.Y - pixel.Y });
    }
}
