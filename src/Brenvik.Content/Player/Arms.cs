using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Player;

/// <summary>The player's own hands and sleeves. Each is a right hand; mirror it for the left.</summary>
internal static class Arms
{
    private static readonly Color Skin = Color.Hex(0xE0A57E);

    /// <summary>Closed round a bar that runs along z, with the thumb on top and forward.</summary>
    public static Shape Fist() => Group(
        RoundedBox(0.042f, 0.075f, 0.1f, 0.019f).Turned(roll: 10).At(0.036f, -0.002f, 0),
        Group(4, i => Finger([(0.04f, -0.02f, 0), (0.015f, -0.037f, 0), (-0.024f, -0.027f, 0), (-0.031f, 0.002f, 0), (-0.02f, 0.018f, 0)], 0.0125f).At(0, 0, 0.036f - 0.0245f * i)),
        Finger([(0.034f, 0.018f, -0.02f), (0.018f, 0.034f, 0.025f), (0, 0.03f, 0.07f)], 0.015f)).Painted(Skin);

    /// <summary>Closed round an upright handle, with its forearm.</summary>
    public static Shape OnPistolGrip() => Fist().Turned(pitch: -90) + Forearm(new(0.035f, -0.01f, -0.025f), new(0.35f, -0.35f, -0.85f));

    /// <summary>Held out along +z with the palm up.</summary>
    public static Shape Cupped() => Group(
        RoundedBox(0.09f, 0.03f, 0.1f, 0.014f),
        Group(4, i => Finger([(0, 0, 0.04f), (0, 0.006f, 0.09f), (-0.008f, 0.04f, 0.115f)], 0.012f).At(0.034f - 0.023f * i, 0, 0)),
        Finger([(0.035f, 0, -0.025f), (0.066f, 0.014f, 0.01f), (0.07f, 0.04f, 0.05f)], 0.014f)).Painted(Skin);

    /// <summary>From the wrist out of the picture, in a sleeve with a rolled cuff.</summary>
    public static Shape Forearm(Vector3 wrist, Vector3 towardsElbow) => Group(
            Cone(0.027f, 0.036f, 0.12f).At(0, 0.04f, 0).Painted(Skin),
            Torus(0.038f, 0.016f, 12).At(0, 0.085f, 0).Painted(Palette.Inmate.Lighter(0.25f)),
            Lathe([(0.044f, 0.09f), (0.053f, 0.14f), (0.049f, 0.17f), (0.059f, 0.22f), (0.056f, 0.26f), (0.07f, 0.5f), (0.08f, 1), (0, 1)]).Painted(Palette.Inmate))
        .Turned(Quaternion.FromTo(Vector3.Up, towardsElbow)).At(wrist);

    private static Shape Finger((float X, float Y, float Z)[] path, float radius) =>
        Tube(path, radius, 0.015f) + Sphere(radius, 8).At(path[^1].X, path[^1].Y, path[^1].Z);
}
