namespace Brenvik.Content.Theme;

/// <summary>The colour of a button, which tells what kind of thing it does, in all of its states.</summary>
public sealed class Tone
{
    /// <summary>The height of the lip on which a button's face stands.</summary>
    public const float Lip = 8;

    private const float Travel = 5;

    private static readonly Sprite Off = Face(Color.Hex(0x4A535F), 0);

    private Tone(Color color)
    {
        Sprite = Face(color, 0);
        Look = new ControlLook { Hover = Face(color.Lighter(0.18f), 0), Pressed = Face(color.Darker(0.08f), Travel), Disabled = Off, PressDepth = Travel };
    }

    public static Tone Action { get; } = new(Colors.Action);

    public static Tone Confirm { get; } = new(Colors.Confirm);

    public static Tone Danger { get; } = new(Colors.Danger);

    public static Tone Neutral { get; } = new(Colors.Neutral);

    /// <summary>Paid for by watching an ad.</summary>
    public static Tone Ad { get; } = new(Colors.Info);

    /// <summary>Paid for with gems or tickets.</summary>
    public static Tone Premium { get; } = new(Colors.Premium);

    /// <summary>Recedes: HUD buttons, idle tabs, rows of a list.</summary>
    public static Tone Dark { get; } = new(Colors.Card);

    /// <summary>For a button that takes its colour from a tint.</summary>
    public static Tone White { get; } = new(Color.White);

    public Sprite Sprite { get; }

    public ControlLook Look { get; }

    private static Sprite Face(Color color, float sunk) => Skins.Sliced(64, 88, new Insets(24, 28, 24, 32), paint =>
    {
        var height = 82 - Lip;
        paint.Rectangle(0, sunk, 64, 88 - sunk, Colors.Ink, 20);
        paint.Rectangle(3, 3 + sunk, 58, 82 - sunk, color * new Color(0.66f, 0.58f, 0.62f), 17);
        paint.Gradient(3, 3 + sunk, 58, height, color.Lighter(0.45f), color, 17);
        paint.Gradient(4, 6 + sunk, 56, height - 4, color.Lighter(0.14f), color.Darker(0.07f), 15);
    });
}
