/*
 * Defines the prison's characters as data: each Figure wraps a Person with a name, two hulls, body
 * measures, skin and hair colours, and the settings that differ from the defaults. OnHead and
 * OnTrunk are functions that Anatomy calls later with the finished hulls, so clothes and hair fit
 * each build. Static initializers run from top to bottom, so the colours must stay above the
 * figures and the figures above Givers, or they would be read before they are set.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.People;

/// <summary>Everybody in the prison.</summary>
public static class Cast
{
    /// <summary>
    /// Hair colours are given twice: to Person, from which Anatomy tints the brows, and to Painted
    /// in OnHead, as hair comes without colour. Change both to keep them alike.
    /// </summary>
    private static readonly Color Black = Color.Hex(0x2A2226);
    private static readonly Color Brown = Color.Hex(0x5A3822);
    private static readonly Color Ginger = Color.Hex(0xB84E1E);
    private static readonly Color Grey = Color.Hex(0xDEDEDA);
    /// <summary>
    /// Derived from Palette.Guard, as are the trousers, so the whole uniform follows that one
    /// colour.
    /// </summary>
    private static readonly Color Navy = Palette.Guard.Lighter(0.1f);
    /// <summary>
    /// Serves as both skin and shirt of Lifter.
    /// </summary>
    private static readonly Color Ebony = Color.Hex(0x80502F);

    /// <summary>
    /// Not in Givers, so the guard has no portrait number.
    /// </summary>
    public static Figure Guard { get; } = new(new Person("Officer Brandt", new(new(0.27f, 0.3f, 0.22f, -0.1f, 3), new(0.18f, 0.195f, 0.18f, -0.12f, 2.9f), 0.07f, 0.1f), Color.Hex(0xEDB48C), Brown)
    {
        // Frown is in degrees of brow tilt. The Smile of -0.5 drops the mouth's corners by 9 mm
        // and shows no teeth, and the Droop of 0.28 covers the top 28 percent of each eye. The
        // waistband repeats the trousers' shade, so change the two together.
        Shirt = Navy,
        Trousers = Palette.Guard.Darker(0.2f),
        Shoes = Palette.Rubber,
        Soles = Palette.Walnut,
        Nose = new(0.043f, 0.038f, 0.042f),
        Frown = 14,
        Smile = -0.5f,
        Droop = 0.28f,
        InLeftFist = Tailor.Baton,
        OnHead = head => Group(head.ShortHair(0.01f), head.Moustache(1.25f), head.PeakedCap(Navy)).Painted(Brown),
        OnTrunk = trunk => Group(
            trunk.Collar(Navy.Lighter(0.15f), Color.Hex(0xBBD3EA)),
            trunk.Tie(Palette.Ink),
            trunk.Pocket(Navy, 0.135f).Mirrored(),
            trunk.Wear(Tailor.Shield(), -0.15f, 0.16f, 0.01f),
            Box(0.11f, 0.018f, 0.07f, 0.006f).Turned(roll: -24).At(trunk.Point(90, 0.89f, 0.012f)).Mirrored().Painted(Palette.Gold),
            trunk.Waistband(Palette.Guard.Darker(0.2f), Palette.Rubber),
            trunk.Buckle(),
            trunk.Keys()),
    });

    /// <summary>
    /// First in Givers, so portrait 1.
    /// </summary>
    public static Figure Cook { get; } = new(new Person("Biscuit", new(new(0.3f, 0.27f, 0.26f, -0.18f, 2.5f), new(0.19f, 0.19f, 0.18f, -0.2f), 0.072f, 0.105f), Color.Hex(0xF6C2A0), Brown)
    {
        // Rolled sleeves leave the forearms in skin colour below a cuff at the elbow. A Smile of 1
        // opens the mouth to its full 36 mm with teeth showing, and the negative Frown tilts the
        // brows the opposite way to the guard's.
        Sleeves = Sleeves.Rolled,
        Frown = -10,
        Smile = 1,
        OnHead = head => head.ShortHair(0.012f).Painted(Brown) + head.CooksHat(),
        OnTrunk = trunk => trunk.Apron() + trunk.Neckerchief(Palette.Red),
    });

    public static Figure Digger { get; } = new(new Person("Old Mole", new(new(0.2f, 0.225f, 0.17f, -0.08f, 3), new(0.175f, 0.195f, 0.175f, 0.04f, 2.3f), 0.052f, 0.074f), Color.Hex(0xE3AE8A), Grey)
    {
        // The Smile of 0.3 lifts the corners by about 5 mm but sits just at the limit for teeth,
        // so none show. Fringe leaves the crown bald, and beard, goatee and moustache are separate
        // shapes that take one grey together.
        Shoes = Palette.Walnut,
        Soles = Palette.Rubber,
        Nose = new(0.04f, 0.042f, 0.052f),
        Frown = -14,
        Smile = 0.3f,
        OnHead = head => Group(head.Fringe(), head.Beard(0.024f), head.Goatee(0.17f), head.Moustache(1.1f), head.Glasses(Palette.Walnut)).Painted(Grey),
        OnTrunk = trunk => Group(trunk.Overalls(1), trunk.Waistband(Palette.Inmate.Darker(0.08f), Palette.Walnut), trunk.Buckle()),
    });

    public static Figure Stitcher { get; } = new(new Person("Stitch", new(new(0.175f, 0.3f, 0.135f, 0.08f, 3.4f), new(0.16f, 0.205f, 0.17f, 0.08f), 0.048f, 0.068f), Color.Hex(0xB07848), Black)
    {
        // Wears one earring, on the right. The Droop of 0.36 brings the lid's edge down to 0.28 of
        // the eye's half-height.
        Shoes = Palette.Red,
        Smile = 0.8f,
        Droop = 0.36f,
        Frown = -4,
        OnHead = head => head.Curls().Painted(Black) + head.Earring(),
        OnTrunk = trunk => trunk.Overalls(2) + trunk.Draped(Palette.Green, 0.011f),
    });

    public static Figure Lifter { get; } = new(new Person("Anvil", new(new(0.27f, 0.31f, 0.19f, 0.26f, 3.2f), new(0.165f, 0.19f, 0.17f, -0.12f, 3.2f), 0.092f, 0.095f), Ebony, Black)
    {
        // Shirt has the skin's colour because Chest paints the whole trunk with it: the vest then
        // lies on what looks like bare skin. Sleeves.None does the same for the upper arms, so a
        // new skin colour has to go into both places.
        Shirt = Ebony,
        Sleeves = Sleeves.None,
        Shoes = Palette.Paper,
        Soles = Palette.Red,
        Nose = new(0.046f, 0.028f, 0.03f),
        Frown = 9,
        Smile = 0.9f,
        OnHead = head => head.Headband(Palette.Red) + head.Beard(0.012f).Painted(Black),
        OnTrunk = trunk => Group(trunk.Vest(Palette.Paper), trunk.Waistband(Palette.Inmate.Darker(0.08f), Palette.Inmate.Lighter(0.15f))),
    });

    public static Figure Sailor { get; } = new(new Person("Skipper", new(new(0.235f, 0.265f, 0.185f, 0.04f, 3), new(0.175f, 0.19f, 0.175f, -0.05f), 0.066f), Color.Hex(0xF2BE9C), Ginger)
    {
        // The hair is 16 mm thick and the hat 30 mm, so the hat covers it, and its brim at 0.6
        // sits below the hairline's 0.7 in front. Scaling x by -1 moves the earring to the left
        // ear.
        Shirt = Palette.Paper,
        Sleeves = Sleeves.Rolled,
        Frown = 5,
        OnHead = head => Group(head.ShortHair(), head.Beard(0.036f), head.WoollenHat(Color.Hex(0x2F7F86)), head.Earring().Scaled(-1, 1, 1)).Painted(Ginger),
        OnTrunk = trunk => Group(trunk.Stripes(Palette.Blue), trunk.Straps(Palette.Inmate, -0.55f), trunk.Waistband(Palette.Inmate.Darker(0.08f), Palette.Pine)),
    });

    public static Figure Doctor { get; } = new(new Person("Doc Ingrid", new(new(0.19f, 0.26f, 0.15f, 0, 3), new(0.165f, 0.19f, 0.17f, 0.1f, 2.3f), 0.05f, 0.07f), Color.Hex(0xF0C49A), Color.Hex(0x6B5A78))
    {
        // The hair colour in OnHead is written out again and has to match the one given to Person.
        // Smile and Droop are left to their defaults.
        Shirt = Palette.Paper,
        Trousers = Palette.Sage,
        Nose = new(0.022f, 0.024f, 0.028f),
        Frown = -6,
        OnHead = head => Group(head.Bun(), head.Glasses(Palette.Red), head.Earring().Mirrored()).Painted(Color.Hex(0x6B5A78)),
        OnTrunk = trunk => Group(trunk.Collar(Color.White, Palette.Sage), trunk.Draped(Palette.Steel, 0.008f), trunk.Buttons(Palette.Iron)),
    });

    public static Figure Punk { get; } = new(new Person("Spike", new(new(0.2f, 0.27f, 0.15f, 0.12f, 3), new(0.165f, 0.195f, 0.17f, 0.06f), 0.055f, 0.072f), Color.Hex(0xD9A070), Black)
    {
        // Scalp and mohawk are painted one by one since they differ, while the brows still come
        // from the black given to Person.
        Frown = 18,
        Smile = 1,
        OnHead = head => Group(head.ShortHair(0.012f).Painted(Color.Hex(0x8F7258)), head.Mohawk().Painted(Palette.Green), head.Earring().Mirrored()),
        OnTrunk = trunk => trunk.Overalls(3),
    });

    /// <summary>
    /// Gives no measures after the two hulls, so the defaults of Physique apply. Last in Givers, so
    /// portrait 8.
    /// </summary>
    public static Figure Fixer { get; } = new(new Person("Velvet", new(new(0.24f, 0.28f, 0.18f, 0.05f, 3), new(0.17f, 0.195f, 0.175f, -0.04f)), Color.Hex(0xC98F62), Black)
    {
        // The Droop of 0.4, the heaviest in the cast, puts the lid's edge at 0.2, just above the
        // middle of the eye.
        Shirt = Color.Hex(0x7A4F7D),
        Trousers = Palette.Ink,
        Nose = new(0.028f, 0.04f, 0.045f),
        Frown = 6,
        Droop = 0.4f,
        OnHead = head => Group(head.Quiff(), head.Moustache(0.7f)).Painted(Black),
        OnTrunk = trunk => trunk.Collar(Color.Hex(0x5A3660), Palette.Paper) + trunk.Tie(Palette.Gold),
    });

    /// <summary>Those who place orders. Their portraits are numbered from 1 in this order.</summary>
    public static IReadOnlyList<Figure> Givers { get; } = [Cook, Digger, Stitcher, Lifter, Sailor, Doctor, Punk, Fixer];
}
