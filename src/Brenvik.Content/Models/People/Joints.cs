namespace Brenvik.Content.Models.People;

/// <summary>The names of a figure's nodes.</summary>
public static class Joints
{
    /// <summary>At the hips; it carries everything else.</summary>
    public const string Body = nameof(Body);

    public const string Chest = nameof(Chest);
    public const string Head = nameof(Head);
    public const string Eyes = nameof(Eyes);
    public const string Pupils = nameof(Pupils);
    public const string Mouth = nameof(Mouth);

    /// <summary>On the floor, apart from the body.</summary>
    public const string Shadow = nameof(Shadow);

    /// <summary>Upright on the right palm while that is held out.</summary>
    public const string Palm = nameof(Palm);

    public static Side Right { get; } = new(1, "Right");

    public static Side Left { get; } = new(-1, "Left");

    public static Side[] Sides { get; } = [Right, Left];

    /// <param name="sign">Of x on this side.</param>
    public sealed class Side(float sign, string name)
    {
        public float Sign => sign;

        public string Brow { get; } = name + nameof(Brow);

        public string Arm { get; } = name + nameof(Arm);

        public string Forearm { get; } = name + nameof(Forearm);

        public string Hand { get; } = name + nameof(Hand);

        public string Thigh { get; } = name + nameof(Thigh);

        public string Shin { get; } = name + nameof(Shin);

        public string Foot { get; } = name + nameof(Foot);
    }
}
