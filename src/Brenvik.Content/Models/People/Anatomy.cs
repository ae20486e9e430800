/*
 * Builds the separate shapes of one person's body from the measures in Physique and the looks in
 * Person. The face is laid out on the skull hull, and EyesAt, BrowAt and MouthAt give the places
 * on it for the eyes, brow and mouth, which are modelled about their own origins. Limb shapes the
 * arms and legs, and InSockets seats whites and pupils alike so that they stay aligned. Hair and
 * clothing come from the person's OnHead and OnTrunk functions, called with the hull they have to
 * fit.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.People;

/// <summary>A person's parts, each about its own joint. Limbs hang down, and paired parts are those of the right side.</summary>
internal sealed class Anatomy(Person person)
{
    private const float EyeApart = 0.068f;
    /// <summary>
    /// The shut eye in Head is written in plain heights around this one, so move both together.
    /// </summary>
    private const float EyeLevel = 0.022f;

    private static readonly Vector3 Eye = new(0.04f, 0.046f, 0.022f);

    private readonly Physique physique = person.Physique;
    private readonly Hull skull = person.Physique.Head;

    /// <summary>Like the other places on the face, from the middle of the head.</summary>
    public Vector3 EyesAt => skull.Front(EyeApart, EyeLevel) with { X = 0 };

    /// <summary>
    /// Keeps its x, unlike EyesAt: Brow is a single brow, while InSockets already spreads the eyes
    /// to both sides.
    /// </summary>
    public Vector3 BrowAt => skull.Front(EyeApart + 0.004f, 0.086f, 0.012f);

    public Vector3 MouthAt => skull.Front(0, -0.098f, 0.004f);

    private Color Crease => (person.Skin * Color.Hex(0xB0705F)).Darker(0.5f);

    private Color Flush => person.Skin * Color.Hex(0xFFE2DC);

    /// <summary>
    /// The half-width adds the thigh's top radius to HipWidth, and the depth exceeds that radius by
    /// 15 mm, so the hips enclose the tops of the legs.
    /// </summary>
    public Shape Hips() => Ellipsoid(physique.HipWidth + physique.Legs, 0.1f, physique.Legs + 0.015f, 10).At(0, 0.02f, 0).Painted(person.Trousers);

    public Shape Chest() => Group(
        physique.Trunk.Whole().Painted(person.Shirt),
        Rod(0.075f, 0.12f, 8).At(0, physique.Trunk.Height, 0).Painted(person.Skin.Darker(0.12f)),
        person.OnTrunk(physique.Trunk)).At(0, physique.TrunkCentre, 0);

    /// <summary>
    /// The nose's centre stands 0.3 of its depth radius off the skull: with a Z of 0.042 that is
    /// 12.6 mm, and the tip reaches about 55 mm. The shut eye spans 28 mm either side of EyeApart,
    /// inside the open eye's 40 mm, which is what lets the eye hide it.
    /// </summary>
    public Shape Head() => Group(
        skull.Whole().Painted(Complexion),
        Ellipsoid(person.Nose.X, person.Nose.Y, person.Nose.Z, 9).At(skull.Front(0, -0.032f, 0.3f * person.Nose.Z)).Painted(Flush),
        Ear().At(skull.Point(92, -0.06f, 0.008f)).Mirrored(),
        // A shut eye, which the open one covers.
        skull.Line([(EyeApart - 0.028f, 0.022f), (EyeApart - 0.011f, 0.01f), (EyeApart + 0.011f, 0.01f), (EyeApart + 0.028f, 0.022f)], 0.005f).Mirrored().Painted(Crease),
        person.OnHead(skull)).At(0, physique.HeadCentre, 0);

    public Shape Eyes()
    {
        var ball = new Hull(Eye.X, Eye.Y, Eye.Z, Squareness: 2);
        // Droop is the share of the eye's height under the lid, on a scale from -1 to 1: 0.28 puts
        // the lid's edge at 0.44.
        var lid = person.Droop > 0 ? ball.Patch(1 - 2 * person.Droop, 1, 0.006f, -100, 100).Painted(person.Skin.Darker(0.14f)) : Shape.Nothing;
        return InSockets(Ellipsoid(Eye.X, Eye.Y, Eye.Z, 10).Painted(Color.White) + lid);
    }

    /// <summary>
    /// The pupil's front lies at 0.0175 + 0.008 = 0.0255, past the eye's half-depth of 0.022, so it
    /// shows through the white. The glint stands 2 mm proud of the pupil in the same way.
    /// </summary>
    public Shape Pupils() => InSockets(Group(
        Ellipsoid(0.02f, 0.023f, 0.008f, 8).Painted(Color.Hex(0x201814)),
        Ellipsoid(0.006f, 0.006f, 0.003f, 5).At(0.006f, 0.008f, 0.007f).Painted(Color.White)).Turned(yaw: -10).At(-0.008f, -0.004f, 0.0175f));

    public Shape Brow() => Tube([(-0.038f, -0.002f, 0.008f), (0.002f, 0.006f, 0.002f), (0.042f, -0.004f, -0.018f)], 0.014f, sides: 5, endRadius: 0.008f)
        .Turned(roll: person.Frown).Painted(person.Hair.Darker(0.15f));

    /// <summary>Parted lips and teeth; stretching it downward opens it.</summary>
    public Shape Mouth()
    {
        const float half = 0.056f;
        Shape Strip(float width, float top, float bottom, float lift)
        {
            var builder = new ShapeBuilder();
            builder.Grid(8, 1, (column, row) =>
            {
                // Columns 0 to 8 run from -width to width. Width must not pass 1, or the square
                // root below gets a negative number.
                var across = (column / 4f - 1) * width;
                // The opening narrows to nothing at the corners. A Smile of 1 makes it 36 mm in
                // the middle, while a negative one keeps the 20 mm.
                var gape = (0.02f + 0.016f * MathF.Max(0, person.Smile)) * MathF.Sqrt(1 - across * across);
                // Smile lifts or drops the corners by up to 18 mm. The upper edge stays at 0 in
                // the middle, which is why stretching opens the mouth downward.
                var y = 0.018f * person.Smile * across * across - gape * (row == 0 ? top : bottom);
                return builder.Add(skull.Front(across * half, MouthAt.Y + y, lift) - MouthAt, Vector3.Forward);
            });
            return builder.ToShape();
        }

        // The teeth sit 2 mm in front of the dark strip. A Smile of exactly 0.3 shows none.
        return Strip(1, 0, 1, 0.006f).Painted(Color.Hex(0x4A1C1C)) + (person.Smile > 0.3f ? Strip(0.85f, 0.06f, 0.45f, 0.008f).Painted(Color.White) : Shape.Nothing);
    }

    /// <summary>
    /// Ends at 0.88 of Arms while the forearm starts at 0.86, so the forearm's round top tucks
    /// inside at the elbow.
    /// </summary>
    public Shape UpperArm() => Limb(physique.Arms * 1.1f, physique.Arms * 0.88f, Physique.UpperArm).Painted(person.Sleeves == Sleeves.None ? person.Skin : person.Shirt);

    public Shape Forearm()
    {
        // The wrist has a fixed 20 mm in it, so thin arms don't shrink to nothing there. Both
        // cuffs add their margin to these radii to clear the skin.
        var (elbow, wrist) = (physique.Arms * 0.86f, 0.02f + physique.Arms * 0.38f);
        var cuff = person.Sleeves switch
        {
            Sleeves.Long => Cylinder(wrist + 0.014f, 0.045f, 9, 0.008f).At(0, 0.025f - Physique.Forearm, 0),
            Sleeves.Rolled => Cylinder(elbow + 0.013f, 0.065f, 9, 0.014f).At(0, -0.02f, 0),
            _ => Shape.Nothing,
        };
        return Limb(elbow, wrist, Physique.Forearm - 0.015f).Painted(person.Sleeves == Sleeves.Long ? person.Shirt : person.Skin) + cuff.Painted(person.Shirt.Lighter(0.22f));
    }

    /// <summary>The palm faces the thigh and the thumb points forward.</summary>
    /// <param name="curl">0 is open and 1 a fist.</param>
    public Shape Hand(float curl) => Group(
        Ellipsoid(0.03f, 0.058f, 0.054f, 8).At(0, -0.045f, 0),
        Group(4, i => Finger(curl, i is 1 or 2 ? 1 : 0.85f).At(0.002f, -0.078f, 0.025f * i - 0.0375f)),
        Tube([(-0.006f, -0.03f, 0.035f), (-0.016f, -0.052f, 0.07f), (-0.024f - 0.02f * curl, -0.088f, 0.076f)], 0.019f, sides: 5, endRadius: 0.014f))
        .Scaled(0.6f + 6.5f * physique.Arms).Painted(person.Skin);

    public Shape Thigh() => Limb(physique.Legs, physique.Legs * 0.86f, Physique.LegBone).Painted(person.Trousers);

    public Shape Shin() => Group(
        Limb(physique.Legs * 0.85f, physique.Legs * 0.68f, Physique.LegBone - 0.04f),
        Cylinder(physique.Legs * 0.68f + 0.013f, 0.05f, 9, 0.01f).At(0, 0.055f - Physique.LegBone, 0).Painted(person.Trousers.Lighter(0.15f))).Painted(person.Trousers);

    /// <summary>
    /// Modelled standing on y = 0, where the sole's underside lies, then lowered by the ankle
    /// height so that the origin is the joint. The shoe's open bottom is sunk 3 mm into the sole,
    /// which hides it.
    /// </summary>
    public Shape Foot() => Group(
        Lathe([(0.07f, 0), (0.066f, 0.04f), (0.04f, 0.075f), (0, 0.085f)], 10).Scaled(1, 1, 1.9f).At(0, 0.025f, 0.05f).Painted(person.Shoes),
        Rod(0.056f, 0.11f, 8).At(0, 0.085f, -0.005f).Painted(person.Shoes),
        Cylinder(0.075f, 0.028f, 10).Scaled(1, 1, 1.86f).At(0, 0.014f, 0.05f).Painted(person.Soles)).Turned(yaw: 7).At(0, -Physique.AnkleHeight, 0);

    /// <summary>Round at both ends, so that a bent joint shows no gap.</summary>
    private static Shape Limb(float top, float bottom, float length) => Lathe([.. Arc(0, -length, bottom, -90, 0, 2), .. Arc(0, 0, top, 0, 90, 3)], 9);

    private static Shape Finger(float curl, float length)
    {
        // Both angles are measured from straight down, not from the joint before. Curling from 0
        // to 1 takes this one from 12 to 62 degrees and the tip's from 30 to 150, so in a fist the
        // tip points back up.
        var knuckle = Quaternion.Euler(0, 0, -12 - 50 * curl) * Vector3.Down * 0.04f * length;
        var tip = knuckle + Quaternion.Euler(0, 0, -30 - 120 * curl) * Vector3.Down * 0.036f * length;
        return Tube([Vector3.Zero, knuckle, tip], 0.0155f, sides: 5, endRadius: 0.012f);
    }

    private Shape Ear() => Group(
        Ellipsoid(0.03f, 0.043f, 0.016f, 7).Painted(person.Skin),
        Ellipsoid(0.016f, 0.026f, 0.008f, 5).At(0.003f, 0, 0.011f).Painted(Flush.Darker(0.2f))).Turned(yaw: 35);

    /// <summary>
    /// Turns the shape about its own middle first; after the shift, the turn would swing it round
    /// the face.
    /// </summary>
    private Shape InSockets(Shape shape) => shape.Turned(yaw: 20).At(EyeApart, 0, -0.001f).Mirrored();

    /// <summary>
    /// Folding x to its positive side lets one cheek point serve both cheeks. The flush is full
    /// there and gone 8 cm away.
    /// </summary>
    private Color Complexion(Vector3 point) =>
        Color.Lerp(Flush, person.Skin, Vector3.Distance(point with { X = MathF.Abs(point.X) }, skull.Front(0.115f, -0.05f)) / 0.08f);
}
