using System.Globalization;
using Brenvik.Engine.Storage;
using SDL;

namespace Brenvik.Desktop;

/// <summary>One sitting, from the command line to the exit code.</summary>
public static class Launcher
{
    // Enough to keep the interface alive behind another window, without heating the room.
    private const int UnfocusedFrameRate = 15;

    public static int Run(string[] arguments, Func<RuntimeOptions, Runtime> start) => CommandLine.Run(arguments, options =>
    {
        try
        {
            Play(options, start);
            return 0;
        }
        catch (Exception exception) when (exception is WindowException or DataFolderException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    });

    private static void Play(LaunchOptions options, Func<RuntimeOptions, Runtime> start)
    {
        using var signals = new QuitSignals();

        // The data folder is claimed first, so that a second copy is refused before it has opened a window.
        using var runtime = start(new RuntimeOptions
        {
            DataDirectory = options.DataDirectory,
            Seed = options.Seed,
            DeviceCulture = CultureInfo.CurrentCulture,
            OpenLink = OpenLink,
#if DEBUG
            IsDevelopmentBuild = true,
#endif
        });
        using var window = new GameWindow(options.Size.Width, options.Size.Height);
        using var speakers = Speakers.Open();
        runtime.Display.IsFullScreen |= options.IsFullScreen;

        try
        {
            var pacer = new FramePacer();
            var sceneShown = "";
            while (!window.IsCloseRequested && !signals.WasRaised && !runtime.HasQuit)
            {
                var seconds = pacer.AwaitFrame(runtime.HasFocus ? runtime.Display.TargetFrameRate : UnfocusedFrameRate);
                window.Pump(runtime);
                runtime.Step(seconds);
                speakers?.TopUp(runtime, seconds);
                window.Draw(runtime);
                if (sceneShown != runtime.Stage.SceneName)
                    Log.Info($"{runtime.Stage.SceneName} is on screen.");
                sceneShown = runtime.Stage.SceneName;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            throw;
        }
        finally
        {
            // Even a failure of the renderer must not cost the player their progress.
            runtime.Quit();
        }
    }

    private static void OpenLink(Uri link)
    {
        // Links can come from a settings file, and the desktop would as readily run a program that one named.
        if (!link.IsAbsoluteUri || link.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning($"Refused to open {link}.");
        else if (!SDL3.SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link}: {SDL3.SDL_GetError()}");
    }
}
