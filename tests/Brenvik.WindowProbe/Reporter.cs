/*
 * Prints engine callbacks and key presses as they come, one line each, and a fuller report of
 * size, pointer, held keys and movement when Enter is pressed.
 */
using Brenvik.Engine.Input;

namespace Brenvik.WindowProbe;

/// <summary>Stands in for the game behind the real launcher, and prints what reaches it, for the window tests to read.</summary>
internal sealed class Reporter : Component
{
    /// <summary>
    /// Summed over frames since the last report, so that no movement between two reports is lost.
    /// </summary>
    private Vector2 movement;

    public static Runtime Start(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        runtime.Restored += () => Console.WriteLine("restored");
        runtime.Stage.Add(new Node("Reporter").With(new Reporter()));
        return runtime;
    }

    protected override void OnStart() => Console.WriteLine("started");

    protected override void OnUpdate()
    {
        var (input, display) = (InputState.Current, Runtime.Current.Display);
        movement += input.Movement;
        // The exclusive or flips the capture only in a frame where C was pressed; in other frames
        // it leaves the value as it was.
        input.WantsPointerCaptured ^= input.WasPressed(Key.C);
        if (input.WasPressed(Key.Digit1))
            display.TargetFrameRate = 15;

        foreach (var key in Enum.GetValues<Key>().Where(input.WasPressed))
            Console.WriteLine($"pressed {key}");

        if (input.WasPressed(Key.Enter))
        {
            // Enter is left out because it is the key that asks for the report.
            var held = Enum.GetValues<Key>().Where(key => key != Key.Enter && input.IsHeld(key));
            Console.WriteLine($"report: size {display.Size} pointer {input.Pointer} held <{string.Join(' ', held)}> moved {movement}");
            movement = Vector2.Zero;
        }
    }

    protected override void OnFocus(bool focused) => Console.WriteLine(focused ? "focused" : "unfocused");

    protected override void OnQuit() => Console.WriteLine("quit");
}
