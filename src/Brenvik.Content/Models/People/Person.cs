namespace Brenvik.Content.Models.People;

public enum Sleeves
{
    None,
    Rolled,
    Long,
}

/// <summary>What somebody looks like. <see cref="Figure"/> makes the model.</summary>
public sealed record Person(string Name, Physique Physique, Color Skin, Color Hair)
{
    public Color Shirt { get; init; } = Palette.Inmate;

    public Sleeves Sleeves { get; init; } = Sleeves.Long;

    public Color Trousers { get; init; } = Palette.Inmate.Darker(0.08f);

    public Color Shoes { get; init; } = Palette.Steel;

    public Color Soles { get; init; } = Palette.Paper;

    /// <summary>Its three radii.</summary>
    public Vector3 Nose { get; init; } = new(0.036f, 0.032f, 0.036f);

    /// <summary>Degrees by which the brows dip towards the nose; negative looks kindly or worried.</summary>
    public float Frown { get; init; }

    /// <summary>1 is a broad smile and -1 a sulk.</summary>
    public float Smile { get; init; } = 0.6f;

    /// <summary>The share of each eye that its lid covers.</summary>
    public float Droop { get; init; }

    /// <summary>Hair, whiskers and hats, about the middle of the head.</summary>
    public Func<Hull, Shape> OnHead { get; init; } = _ => Shape.Nothing;

    /// <summary>About the middle of the trunk.</summary>
    public Func<Hull, Shape> OnTrunk { get; init; } = _ => Shape.Nothing;

    /// <summary>Gripped along z. Without it the left hand is open like the right.</summary>
    public Func<Shape>? InLeftFist { get; init; }
}
