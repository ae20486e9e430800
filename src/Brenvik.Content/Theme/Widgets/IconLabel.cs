namespace Brenvik.Content.Theme;

/// <summary>A piece with a picture and a text for its owner to keep current.</summary>
public sealed class IconLabel : Image
{
    public required Image Icon { get; init; }

    public required Label Label { get; init; }

    /// <summary>Gives names to both parts in the middle of an expression.</summary>
    public IconLabel Parts(out Image icon, out Label label)
    {
        (icon, label) = (Icon, Label);
        return this;
    }
}
