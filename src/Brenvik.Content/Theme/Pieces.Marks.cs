namespace Brenvik.Content.Theme;

public static partial class Pieces
{
    public static Image Icon(Sprite? sprite, float size = 56) => new Image(sprite) { Name = nameof(Icon), KeepsAspect = true }.Sized(size);

    /// <summary>A dialog's large picture, on a glow.</summary>
    public static Widget Picture(Sprite? sprite, out Image image, float size = 200) =>
        new Widget("Picture").Sized(size).With(new Image(Skins.Glow).Tinted(Colors.Action.WithAlpha(0.3f)).Sized(size * 1.8f), Icon(sprite, size).As(out image));

    /// <inheritdoc cref="Picture(Sprite, out Image, float)"/>
    public static Widget Picture(Sprite sprite, float size = 200) => Picture(sprite, out _, size);

    /// <summary>A slowly turning sunburst, outside the layout: put it before the reward that it shines behind.</summary>
    public static Image Rays(float size = 520) =>
        new Image(Skins.Rays) { Name = "Rays" }.Tinted(Colors.Action.WithAlpha(0.4f)).Sized(size).Anchored(Align.Centre).With(new Spin(20));

    public static Image Spinner(float size = 72) => new Image(Skins.Ring) { Name = "Spinner" }.Tinted(Colors.Ink).Sized(size)
        .With(new Image(Skins.Ring) { Fill = 0.3f, FillMode = FillMode.Clockwise }.Tinted(Colors.Action).Stretched(), new Spin(360));

    /// <summary>Calls for attention from its parent's top right corner.</summary>
    public static Image Badge(string text = "!") => Chip(text, Colors.Danger).Named("Badge").Anchored(Align.TopRight, 10, 10);

    /// <summary>A word or a number on a small coloured ground.</summary>
    public static Image Chip(string text, Color color) =>
        new Image(Skins.Badge) { Name = "Chip", MinSize = new Vector2(40) }.Tinted(color).Tall(40).Padded(new Insets(12, 0)).InRow(Number(text, Fonts.CaptionSize));

    /// <summary>Covers its parent and swallows the clicks meant for it.</summary>
    public static IconLabel LockCover(string text = "")
    {
        var cover = Pair(Icon(Icons.Lock, 72), Number(text, Fonts.BodySize).Wrapping()).Named("Lock").Stretched().Padded(12).InColumn().Spaced(4);
        (cover.Sprite, cover.Color, cover.BlocksPointer) = (Skins.Rounded, Colors.Ink.WithAlpha(0.9f), true);
        return cover;
    }

    /// <summary>An icon and a number side by side, on no ground.</summary>
    public static IconLabel Amount(Sprite? icon, string text = "", float size = Fonts.HeadingSize) =>
        Pair(Icon(icon, size * 1.4f), Number(text, size)).Named("Amount").InRow().Spaced(8);

    /// <summary>How much of a resource the player has, with its icon breaking out of the left end.</summary>
    public static IconLabel Pill(Sprite? icon, string text = "", float width = 190)
    {
        var pill = Pair(Icon(icon, 72).Anchored(Align.Left, -18), Number(text, 36).Stretched(new Insets(56, 0, 18, 2)));
        pill.Sprite = Skins.Plate;
        return pill.Named("Pill").Sized(width, 56);
    }

    /// <summary>An item in a sunken square, with its count in the corner.</summary>
    public static IconLabel Slot(Sprite? icon = null, string count = "", float size = 120)
    {
        var slot = Pair(Icon(icon, size * 0.78f), Number(count, Fonts.BodySize).Stretched(new Insets(10, 2)).Aligned(Align.BottomRight));
        slot.Sprite = Skins.Well;
        return slot.Named("Slot").Sized(size);
    }

    private static IconLabel Pair(Image icon, Label label) => new IconLabel { Icon = icon, Label = label }.With(icon, label);
}
