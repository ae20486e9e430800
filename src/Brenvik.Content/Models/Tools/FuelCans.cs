using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Tools;

/// <summary>What the workbench sells to run a drill on, each standing on the origin with its face towards +z.</summary>
public static class FuelCans
{
    private static readonly Color Tin = Color.Hex(0x3F86C9);
    private static readonly Color Drum = Color.Hex(0x4E9A4A);

    /// <summary>A milky plastic bottle with a red cap and a red band.</summary>
    public static Model Bottle { get; } = new(() => Group(
        Lathe([(0, 0), (0.062f, 0), (0.07f, 0.012f), (0.07f, 0.15f), (0.052f, 0.19f), (0.024f, 0.215f), (0.024f, 0.228f), (0, 0.228f)], 16)
            .Painted(Color.Hex(0xF3EBDD), Materials.Glossy),
        Cylinder(0.0715f, 0.07f, 16).At(0, 0.085f, 0).Painted(Palette.Red, Materials.Glossy),
        Drop(0.026f).At(0, 0.085f, 0.072f).Painted(Palette.Paper),
        Cylinder(0.029f, 0.034f, 12, 0.006f).At(0, 0.24f, 0).Painted(Palette.Red, Materials.Glossy),
        Rod(0.03f, 0.02f, 12).At(0, 0.232f, 0).Repeated(2, y: 0.012f).Painted(Palette.Red.Darker(0.2f))));

    /// <summary>A blue jerrycan: a slab with a handle of three bars, a pouring spout and pressed ribs.</summary>
    public static Model Can { get; } = new(() => Group(
        Box(0.3f, 0.36f, 0.13f, 0.03f).At(0, 0.18f, 0).Painted(Tin, Materials.Glossy),
        Extrusion([(-0.09f, -0.1f), (0.09f, 0.1f), (0.06f, 0.1f), (-0.09f, -0.065f)], 0.008f, 0.003f).At(0, 0.18f, 0.066f).Mirrored().Painted(Tin.Darker(0.2f), Materials.Glossy),
        Box(0.028f, 0.07f, 0.04f, 0.008f).At(-0.06f, 0.395f, 0).Repeated(3, x: 0.06f).Painted(Tin, Materials.Glossy),
        Box(0.16f, 0.024f, 0.04f, 0.01f).At(0, 0.43f, 0).Painted(Tin, Materials.Glossy),
        Cylinder(0.03f, 0.06f, 12, 0.006f).Turned(roll: -35).At(0.115f, 0.39f, 0).Painted(Palette.Yellow, Materials.Glossy),
        Sticker().At(0, 0.19f, 0.072f)));

    /// <summary>A green oil drum with its rolling hoops, a bung on top and a lightning flash on its side.</summary>
    public static Model Barrel { get; } = new(() => Group(
        Cylinder(0.17f, 0.46f, 18, 0.02f).At(0, 0.23f, 0).Painted(Drum, Materials.Glossy),
        Torus(0.172f, 0.01f, 18, 6).At(0, 0.155f, 0).Repeated(2, y: 0.15f).Painted(Drum.Darker(0.25f), Materials.Glossy),
        Torus(0.162f, 0.012f, 18, 6).At(0, 0.455f, 0).Painted(Palette.Chrome, Materials.Metal),
        Cylinder(0.028f, 0.02f, 10).At(0.08f, 0.465f, 0.03f).Painted(Palette.Chrome, Materials.Metal),
        Extrusion([(-0.02f, 0.07f), (0.05f, 0.07f), (0.01f, 0.01f), (0.05f, 0.01f), (-0.04f, -0.08f), (-0.005f, -0.02f), (-0.045f, -0.02f)], 0.01f, 0.002f)
            .At(0, 0.23f, 0.168f).Painted(Palette.Yellow, Materials.Glossy)));

    // A drop of fuel, standing up and seen from +z.
    private static Shape Drop(float size) =>
        Extrusion([(0, size), (0.45f * size, 0.1f * size), (0.55f * size, -0.35f * size), (0.3f * size, -0.75f * size), (0, -0.85f * size), (-0.3f * size, -0.75f * size), (-0.55f * size, -0.35f * size), (-0.45f * size, 0.1f * size)], 0.006f, 0.002f);

    // The can's label: an endless loop on a white disc.
    private static Shape Sticker() => Group(
        Cylinder(0.07f, 0.006f, 18).Turned(pitch: 90).Painted(Palette.Paper),
        Torus(0.026f, 0.009f, 12, 5).Turned(pitch: 90).At(-0.024f, 0, 0.004f).Mirrored().Painted(Tin.Darker(0.3f)));
}
