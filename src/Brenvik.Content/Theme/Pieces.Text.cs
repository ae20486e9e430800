namespace Brenvik.Content.Theme;

public static partial class Pieces
{
    public static Label Title(string text = "") => Number(text, Fonts.TitleSize);

    /// <summary>One line, which shrinks if it must.</summary>
    public static Label Heading(string text = "", float size = Fonts.HeadingSize) => Lettering(text, Fonts.Heading, size, Colors.Text).OneLine();

    public static Label Body(string text = "", float size = Fonts.BodySize) => Lettering(text, Fonts.Text, size, Colors.Text);

    public static Label Caption(string text = "") => Lettering(text, Fonts.Text, Fonts.CaptionSize, Colors.Muted);

    /// <summary>Dark text, for a bubble or a sheet of paper.</summary>
    public static Label Speech(string text = "", float size = Fonts.BodySize) => Lettering(text, Fonts.Strong, size, Colors.Panel);

    /// <summary>One outlined line that reads on any ground: HUD numbers, amounts, the labels of buttons.</summary>
    public static Label Number(string text = "", float size = Fonts.HeadingSize) => Heading(text, size).Outlined();

    public static Label Outlined(this Label label)
    {
        (label.Outline, label.Shadow) = (0.085f, 0.06f);
        return label;
    }

    public static Label OneLine(this Label label) => label.Wrapping(false);

    public static Label Wrapping(this Label label, bool wraps = true)
    {
        label.Wraps = wraps;
        return label;
    }

    private static Label Lettering(string text, Font font, float size, Color color) =>
        new(text) { Name = "Label", Font = font, FontSize = size, MinFontSize = Fonts.SmallestSize, Color = color, OutlineColor = Colors.Ink };
}
