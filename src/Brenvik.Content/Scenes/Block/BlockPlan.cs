namespace Brenvik.Content.Scenes.Block;

/// <summary>
/// The block's ground plan, with y = 0 on its floor. The player's cell lies round the origin and looks along +z into the hall,
/// which has a cell on either side of his and three opposite, and ends at +x in the door to the guard's post.
/// </summary>
internal static class BlockPlan
{
    public const float WallThickness = 0.2f;
    public const float GalleryHeight = 3.5f;
    public const float FrontHeight = 2.8f;
    public const float CellFrontWidth = 5.2f;
    public const float InmateFrontWidth = 3.3f;

    public static Bounds Cell => new(new(-3.5f, 0, -3.2f), new(3.5f, 3.3f, 3));

    public static Bounds Hall => new(new(-7.8f, 0, 3.2f), new(7.8f, 6.6f, 8.2f));

    public static Bounds GuardPost => new(new(8, 0, 3.6f), new(11.6f, 3, 7.8f));

    /// <summary>Measured from one of the <see cref="InmateFronts"/>.</summary>
    public static Bounds InmateCell => new(new(-2.05f, 0, -3.7f), new(2.05f, 3, -0.1f));

    // A front or a door is placed by its middle, facing the hall.
    public static Placement CellFront => new(0, 0, 3.1f);

    public static Placement CellDoorHinge => new(0.7f, 0, 3.1f);

    public static Placement OuterDoor => new(7.9f, 0, 5.7f, -90);

    /// <summary>By <see cref="Trade"/>.</summary>
    public static IReadOnlyList<Placement> InmateFronts { get; } =
        [new(0, 0, 8.3f, 180), new(-5.75f, 0, 3.1f), new(5.75f, 0, 3.1f), new(-5.75f, 0, 8.3f, 180), new(5.75f, 0, 8.3f, 180)];

    /// <summary>The gap that a front or a door needs in the walls on both sides of it.</summary>
    public static Bounds Gap(Placement middle, float width, float height) =>
        new Bounds(new(-width / 2, 0, -0.3f), new(width / 2, height, 0.3f)).Transformed(middle.Matrix);
}
