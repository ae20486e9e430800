/*
 * Shapes hair, beards, glasses and hats to fit whatever head hull they are called on. Places are
 * given as degrees round the head, 0 at the face and 180 at the back, and as heights from -1 to 1,
 * so a style follows the head's proportions. Hairline and Brim supply the lower edges that hair
 * and the woollen hat share. Hair and beards are left for the caller to paint, while glasses,
 * earrings and hats bring their own colours.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.People;

/// <summary>What goes on a head. Hair comes unpainted.</summary>
internal static class Barber
{
    extension(Hull head)
    {
        public Shape ShortHair(float thickness = 0.016f) => head.Patch(Hairline, _ => 1, thickness);

        /// <summary>What is left round the back of a bald head.</summary>
        public Shape Fringe() => head.Patch(Hairline, _ => 0.5f, 0.024f, 68, 292);

        // The nine lower balls follow a cosine, from 0.88 at the forehead to about 0.24 near the
        // nape. The five upper ones start at 36 degrees and close the crown.
        public Shape Curls() => head.ShortHair(0.03f) + Group(
            Group(9, i => Sphere(0.075f, 7).At(head.Point(40 * i, 0.55f + 0.33f * float.CosPi(40 * i / 180f), 0.02f))),
            Group(5, i => Sphere(0.085f, 7).At(head.Point(72 * i + 36, 0.93f, 0.025f))));

        // Each spike is turned after it is raised, so it swings round the middle of the head:
        // pitches run from 35 to -85 in steps of 24.
        public Shape Mohawk() => Group(6, i => Cone(0.045f, 0.004f, 0.17f, 5).Scaled(0.6f, 1, 1.2f).At(0, head.Height + 0.06f, 0).Turned(pitch: 35 - 24 * i));

        public Shape Quiff() => head.ShortHair() + Ellipsoid(0.12f, 0.055f, 0.11f, 10).Turned(pitch: -15, roll: 10).At(head.Point(5, 0.92f, 0.015f));

        // The edge drops by 0.15 at the sides, so hair comes down over the ears: at 95 degrees it
        // lies at 0.05, not 0.2.
        public Shape Bun() => head.Patch(away => Hairline(away) - (away is > 30 and < 120 ? 0.15f : 0), _ => 1, 0.026f) + Sphere(0.085f, 9).At(head.Point(180, 0.92f, 0.06f));

        /// <summary>It leaves the mouth clear.</summary>
        public Shape Beard(float thickness) =>
            head.Patch(_ => -1, away => Pose.Keys(away, (10, -0.76f), (50, -0.36f), (85, 0)), thickness, -90, 90);

        // A cone is centred on its origin, so lowering it by 0.4 of its length leaves a tenth
        // above the chin point to root it.
        public Shape Goatee(float length) => Cone(0.012f, 0.085f, length, 8).Scaled(1, 1, 0.7f).Turned(pitch: -22).At(head.Point(0, -0.86f) + new Vector3(0, -0.4f * length, 0.012f));

        // Each half is centred 0.04 out but reaches 0.05, so the two overlap under the nose at any
        // size.
        public Shape Moustache(float size) =>
            head.Wear(Ellipsoid(0.05f * size, 0.021f * size, 0.022f, 8).Turned(roll: -16), 0.04f * size, -0.076f, 0.008f).Mirrored();

        public Shape Glasses(Color rim) => Group(
            Torus(0.054f, 0.006f, 12, 4).Turned(pitch: 90, yaw: 12).At(head.Front(0.064f, 0.02f, 0.026f)),
            Tube([head.Front(0.112f, 0.03f, 0.034f), head.Point(65, 0.16f, 0.012f), head.Point(92, 0.15f, 0.008f)], 0.005f, sides: 4),
            Tube([head.Front(0, 0.03f, 0.024f), head.Front(0.022f, 0.026f, 0.024f)], 0.005f, sides: 4)).Mirrored().Painted(rim);

        // One ring, for the right ear. The caller mirrors it for a pair or flips it for the left.
        public Shape Earring() => Torus(0.02f, 0.005f, 8, 4).Turned(pitch: 90, yaw: 40).At(head.Point(92, -0.06f, 0.018f) + Vector3.Down * 0.052f).Painted(Palette.Gold);

        // The pale stripe lies within the band's heights and is 3 mm thicker, or the band would
        // hide it.
        public Shape Headband(Color color) => Group(
            head.Patch(0.56f, 0.76f, 0.014f).Painted(color),
            head.Patch(0.635f, 0.685f, 0.017f).Painted(Palette.Paper));

        public Shape WoollenHat(Color color) => Group(
            head.Patch(Brim, _ => 1, 0.03f).Painted(color),
            head.Patch(Brim, away => Brim(away) + 0.2f, 0.044f).Painted(color.Lighter(0.18f)),
            Sphere(0.05f, 7).At(0, head.Height + 0.06f, -0.02f).Painted(Palette.Paper));

        public Shape CooksHat() => Group(
            Cone(head.Width * 0.8f, head.Width * 0.76f, 0.13f, 14).Painted(Palette.Paper.Darker(0.06f)),
            Sphere(0.085f, 7).At(0.095f, 0.095f, 0).Ringed(6),
            Sphere(0.1f, 7).At(0, 0.125f, 0)).Painted(Color.White).Turned(pitch: -8, roll: 7).At(-0.01f, head.Height - 0.005f, -0.01f);

        // The crown's Deformed step adds nothing at the seam, y = 0.05, and more with height and
        // towards the front: at the rim, y = 0.105 and z = 0.215, it lifts by about 21 mm, and the
        // back sinks as much.
        public Shape PeakedCap(Color cloth) => Group(
            Rod(0.168f, 0.055f, 16).At(0, 0.025f, 0).Painted(Palette.Ink),
            Lathe([(0.166f, 0.05f), (0.215f, 0.105f), (0.21f, 0.125f), (0, 0.15f)], 16).Deformed(p => p with { Y = p.Y + 1.8f * (p.Y - 0.05f) * p.Z }).Painted(cloth),
            Ellipsoid(0.15f, 0.012f, 0.125f, 12).Turned(pitch: 10).At(0, 0.004f, 0.135f).Painted(Palette.Rubber),
            Tube([(-0.155f, 0.025f, 0.07f), (-0.09f, 0.022f, 0.175f), (0.09f, 0.022f, 0.175f), (0.155f, 0.025f, 0.07f)], 0.007f, bend: 0.1f, sides: 4).Painted(Palette.Gold),
            Tailor.Shield().Turned(pitch: 18).At(0, 0.085f, 0.2f)).Turned(pitch: -7).At(0, 0.62f * head.Height, 0);
    }

    /// <summary>
    /// Dips to 0 at the temple, rises to 0.2 to clear the ear at 92 degrees, then falls to the
    /// nape.
    /// </summary>
    private static float Hairline(float away) => Pose.Keys(away, (0, 0.7f), (45, 0.66f), (72, 0), (95, 0.2f), (135, -0.5f));

    private static float Brim(float away) => Pose.Keys(away, (0, 0.6f), (180, 0.1f));
}
