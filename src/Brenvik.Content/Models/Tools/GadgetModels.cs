using Brenvik.Content.Models.Furniture;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Tools;

public static class GadgetModels
{
    public const int RadarSegments = 6;

    public static Vector3 FuseTip => new(0.21f, 0.13f, 0);

    /// <summary>Three sticks, lying on the origin.</summary>
    public static Model Dynamite { get; } = new(() => Group(
            Cylinder(0.032f, 0.28f, 10, 0.005f).At(0.037f, 0, 0).Ringed(3).Painted(Palette.Red, Materials.Glossy),
            Cylinder(0.024f, 0.286f, 8).At(0.037f, 0, 0).Ringed(3).Painted(Palette.Cardboard),
            Rod(0.035f, 0.03f, 10).At(0.037f, -0.07f, 0).Repeated(2, y: 0.14f).Ringed(3).Painted(Palette.Rubber))
        .Turned(roll: 90).Standing()
        + Tube([(0.13f, 0.055f, 0), (0.19f, 0.06f, 0), (FuseTip.X, FuseTip.Y, 0)], 0.006f, 0.04f, 5).Painted(Palette.Cream));

    /// <summary>A caged bulb on a spike, which goes into the ground along -x.</summary>
    public static Model Lamp { get; } = new(() => Group(
        Cone(0.004f, 0.022f, 0.24f, 6).At(0, -0.07f, 0).Painted(Palette.Iron, Materials.Metal),
        Lathe([(0, 0.04f), (0.05f, 0.04f), (0.075f, 0.07f), (0.075f, 0.1f), (0, 0.1f)]).Painted(Palette.Yellow, Materials.Glossy),
        Capsule(0.052f, 0.16f).At(0, 0.16f, 0).Painted(Palette.Bulb, Materials.Glowing),
        Tube([(0.068f, 0.1f, 0), (0.072f, 0.22f, 0), (0.02f, 0.265f, 0)], 0.005f, 0.04f, 4).Ringed(6).Painted(Palette.Steel),
        Torus(0.071f, 0.005f, 12, 4).At(0, 0.17f, 0).Painted(Palette.Steel),
        Cylinder(0.03f, 0.016f, 8).At(0, 0.266f, 0).Painted(Palette.Yellow, Materials.Glossy),
        Glare.Aura(0.45f, Palette.Bulb).At(0, 0.17f, 0)).Turned(roll: -90));

    /// <summary>Upright, with its screen towards -z and the middle of its handle on the origin.</summary>
    public static Model Radar { get; } = new(() => Group(
        RoundedBox(0.036f, 0.14f, 0.04f, 0.015f).Painted(Palette.Rubber),
        RoundedBox(0.15f, 0.16f, 0.05f, 0.02f).At(0, 0.135f, 0).Painted(Palette.Yellow, Materials.Glossy),
        Box(0.122f, 0.108f, 0.01f, 0.004f).At(0, 0.148f, -0.023f).Painted(Palette.Ink),
        Cylinder(0.009f, 0.012f, 8).Turned(pitch: 90).At(-0.04f, 0.077f, -0.027f).Painted(Palette.Red, Materials.Glossy),
        Box(0.005f, 0.018f, 0.004f, 0).At(0.005f, 0.077f, -0.025f).Repeated(5, x: 0.011f).Painted(Palette.Rubber),
        Cone(0.007f, 0.003f, 0.1f, 6).At(-0.048f, 0.26f, 0).Painted(Palette.Chrome, Materials.Metal),
        Sphere(0.009f, 8).At(-0.048f, 0.31f, 0).Painted(Palette.Red, Materials.Glossy)));

    /// <summary>The radar and the first drill as they lie waiting to be picked up.</summary>
    public static Model LooseRadar { get; } = new(() => (Radar.Shape + Group(RadarSegments, i => RadarSegment(i, isLit: true))).Turned(yaw: 180).Fitted(0.55f));

    /// <inheritdoc cref="LooseRadar"/>
    public static Model LooseDrill { get; } = new(() => (Drills.ById[0].Body.Shape + Drills.ById[0].Bit.Shape).Turned(yaw: 90).Fitted(0.65f));

    /// <summary>One bar of the radar's screen. They widen upward, from green to red.</summary>
    public static Shape RadarSegment(int index, bool isLit)
    {
        var color = Color.Hex(index < 2 ? 0x6BF06Bu : index < 4 ? 0xFFD83Du : 0xFF5A3Du);
        return Box(0.034f + 0.014f * index, 0.011f, 0.004f, 0).At(0, 0.108f + 0.016f * index, -0.029f)
            .Painted(isLit ? color : color.Darker(0.72f), isLit ? Materials.Glowing : Materials.Matt);
    }
}
