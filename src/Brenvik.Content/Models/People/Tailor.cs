/*
 * Dresses a trunk in shapes fitted to its Hull, so that one garment can follow different builds.
 * Patch covers a stretch of the surface between two heights given as shares of the trunk, while
 * Wear sets a small piece at a position in lengths, which is why its callers multiply by Height or
 * Width. Layers that overlap get different offsets from the surface, so that the outer one shows.
 * Several members paint some parts and then the whole group, which counts on Painted leaving parts
 * that already have a colour alone.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.People;

/// <summary>What goes on a trunk.</summary>
internal static class Tailor
{
    public static Shape Shield() =>
        Extrusion([(0, -0.042f), (0.03f, -0.012f), (0.032f, 0.028f), (0, 0.038f), (-0.032f, 0.028f), (-0.03f, -0.012f)], 0.014f, 0.005f).Painted(Palette.Gold);

    /// <summary>
    /// The origin lies towards the lower end, just under the chrome ring, so the turn pivots there.
    /// A pitch of 90 would lay the baton along +z; 112 dips its tip 22 degrees below that.
    /// </summary>
    public static Shape Baton() => Group(
        Capsule(0.022f, 0.5f, 7).At(0, 0.15f, 0).Painted(Palette.Rubber),
        Cylinder(0.03f, 0.016f, 7).At(0, 0.085f, 0).Painted(Palette.Chrome)).Turned(pitch: 112);

    extension(Hull trunk)
    {
        /// <summary>Open at the throat, on whatever is worn beneath.</summary>
        public Shape Collar(Color cloth, Color beneath) => Group(
            trunk.Patch(away => 0.48f + away / 70, _ => 0.99f, 0.006f, -34, 34).Painted(beneath),
            trunk.Wear(Extrusion([(-0.045f, -0.055f), (0.055f, -0.025f), (0.04f, 0.06f), (0.005f, 0.07f)], 0.014f), 0.07f, 0.74f * trunk.Height, 0.014f).Mirrored().Painted(cloth));

        // Runs downward from 0.35 in steps of 0.27. The default four end at -0.46, just above the
        // belt of Waistband, whose top is at -0.5; a fifth would land at -0.73, below it.
        public Shape Buttons(Color color, int count = 4) =>
            Group(count, i => trunk.Wear(Cylinder(0.012f, 0.012f, 6).Turned(pitch: 90), 0, trunk.Height * (0.35f - 0.27f * i), 0.005f)).Painted(color);

        public Shape Pocket(Color cloth, float x) => trunk.Wear(
            Box(0.085f, 0.085f, 0.014f, 0).Painted(cloth.Darker(0.1f)) + Box(0.095f, 0.03f, 0.024f, 0).At(0, 0.035f, 0).Painted(cloth.Darker(0.22f)), x, 0.22f * trunk.Height, 0.002f);

        // The bars stand 0.017 apart and are at most 0.014 wide while the hash stays within 0 to
        // 1, so gaps remain between them.
        public Shape NumberTag(int seed) => trunk.Wear(
            Box(0.1f, 0.046f, 0.014f, 0).Painted(Palette.Paper)
            + Group(5, i => Sheet(0.005f + 0.009f * Noise.Hash(i, seed), 0.028f).At(0.017f * (i - 2), 0, 0.008f)).Painted(Palette.Ink),
            -0.55f * trunk.Width, 0.3f * trunk.Height, 0.004f);

        /// <summary>The prison's own issue.</summary>
        public Shape Overalls(int number) => Group(
            trunk.Collar(Palette.Inmate.Lighter(0.25f), Palette.Paper),
            trunk.Buttons(Palette.Walnut),
            trunk.NumberTag(number),
            trunk.Pocket(Palette.Inmate, 0.55f * trunk.Width));

        // The belt starts at -0.68, below the trousers' upper edge at -0.62, and stands further
        // out, so it hides that edge.
        public Shape Waistband(Color trousers, Color belt) => trunk.Patch(-1, -0.62f).Painted(trousers) + trunk.Patch(-0.68f, -0.5f, 0.016f).Painted(belt);

        // Centred on the belt: -0.59 is halfway between -0.68 and -0.5, and the offset of 0.016 is
        // the belt's own.
        public Shape Buckle() => trunk.Wear(
            Box(0.075f, 0.06f, 0.02f, 0.006f).Painted(Palette.Gold) + Sheet(0.04f, 0.028f).At(0, 0, 0.011f).Painted(Palette.Rubber), 0, -0.59f * trunk.Height, 0.016f);

        public Shape Tie(Color color) => Group(
            trunk.Patch(away => -0.12f + away / 70, _ => 0.75f, 0.014f, -7, 7),
            trunk.Wear(Ellipsoid(0.026f, 0.026f, 0.016f, 6), 0, 0.76f * trunk.Height, 0.014f)).Painted(color);

        // One strip becomes four, left and right, front and back, so the lower end applies to the
        // back as well.
        public Shape Straps(Color color, float from) => trunk.Patch(from, 0.97f, 0.012f, 28, 42).Mirrored().MirroredZ().Painted(color);

        public Shape Stripes(Color color) => Group(5, i => trunk.Patch(0.27f * i - 0.4f, 0.27f * i - 0.28f, 0.004f)).Painted(color);

        // The bib overlaps the skirt between -0.3 and -0.22, and the straps start at 0.4, under
        // the bib's top at 0.45, so no gap opens. The spoon's offset is slightly less than the
        // pocket's, which tucks its lower end behind the cloth.
        public Shape Apron() => Group(
            trunk.Patch(-0.92f, -0.22f, 0.012f, -67.5f, 67.5f),
            trunk.Patch(-0.3f, 0.45f, 0.013f, -42, 42),
            trunk.Patch(-0.32f, -0.22f),
            trunk.Straps(Palette.Paper, 0.4f),
            trunk.Patch(-0.62f, -0.3f, 0.022f, -20, 20).Painted(Palette.Cream.Darker(0.1f)),
            trunk.Wear(Capsule(0.008f, 0.14f, 5) + Ellipsoid(0.024f, 0.034f, 0.008f, 6).At(0, 0.08f, 0), 0.04f, -0.22f * trunk.Height, 0.02f).Painted(Palette.Oak))
            .Painted(Palette.Paper);

        /// <summary>The shirt under it should be the colour of the skin.</summary>
        public Shape Vest(Color color) =>
            trunk.Patch(_ => -0.6f, away => 0.38f + 0.16f * float.SinPi(away / 90) * float.SinPi(away / 90), 0.012f).Painted(color) + trunk.Straps(color, 0.45f);

        public Shape Neckerchief(Color color) => Group(
            Torus(0.1f, 0.03f, 10, 5).Turned(pitch: 14).At(0, trunk.Height - 0.012f, 0.02f),
            trunk.Patch(away => 0.42f + away / 60, _ => 0.97f, 0.02f, -30, 30)).Painted(color);

        /// <summary>Something long hung round the neck: a tape measure, a stethoscope.</summary>
        public Shape Draped(Color color, float radius) => Group(
            trunk.Line([(0.085f, 0.97f * trunk.Height), (0.075f, 0.8f * trunk.Height), (0.06f, 0.5f * trunk.Height), (0.05f, 0), (0.055f, -0.3f * trunk.Height)], radius, 0.022f),
            trunk.Line([(-0.085f, 0.97f * trunk.Height), (-0.075f, 0.8f * trunk.Height), (-0.05f, 0.5f * trunk.Height), (-0.04f, 0.05f * trunk.Height)], radius, 0.022f)).Painted(color);

        // Each key is moved below the ring before it is rolled, so the three fan out about the
        // ring's middle at -22, 0 and 22 degrees.
        public Shape Keys() => Group(
            Torus(0.035f, 0.005f, 8, 4).Turned(pitch: 90).Painted(Palette.Chrome),
            Group(3, i => (Box(0.01f, 0.085f, 0.008f, 0) + Box(0.022f, 0.024f, 0.008f, 0).At(0.012f, -0.028f, 0)).At(0, -0.072f, 0.004f * i).Turned(roll: 22 * i - 22)).Painted(Palette.Brass))
            .Turned(yaw: 45).At(trunk.Point(48, -0.66f, 0.03f));
    }
}
