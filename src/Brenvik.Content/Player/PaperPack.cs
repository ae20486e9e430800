/*
 * Builds a wrapper with three paper rolls standing in it and the ToiletPaperPlayer that is given
 * both, so that the rolls it handles are the very nodes shown in the pack.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Player;

/// <summary>The rolls with which the player pays, in what is left of their wrapper.</summary>
internal static class PaperPack
{
    /// <summary>
    /// Roll centres lie this far apart. A roll is 2 * 0.043 = 0.086 wide, which leaves a gap of
    /// 0.002.
    /// </summary>
    private const float Pitch = 0.088f;

    private static readonly Model Roll = new(() =>
        Lathe([(0.016f, -0.045f), (0.039f, -0.045f), (0.043f, -0.04f), (0.043f, 0.04f), (0.039f, 0.045f), (0.016f, 0.045f)]).Painted(Palette.Paper)
        + Cylinder(0.017f, 0.092f).Painted(Palette.Cardboard)
        + Cylinder(0.013f, 0.094f).Painted(Palette.Walnut));

    private static readonly Model Wrapper = new(() =>
        RoundedBox(3 * Pitch + 0.01f, 0.06f, Pitch + 0.01f, 0.025f).Painted(Palette.Blue, Materials.Glossy).At(0, -0.03f, 0));

    public static Node Build(out ToiletPaperPlayer payer)
    {
        // Range(-1, 3) gives -1, 0 and 1, so the rolls stand at -0.088, 0 and 0.088, centred on
        // the wrapper.
        Node[] rolls = [.. Enumerable.Range(-1, 3).Select(i => Roll.ToNode("Roll").At(i * Pitch, 0))];
        var pack = Wrapper.ToNode("Pack").With(rolls);
        payer = new ToiletPaperPlayer { PackPaper = pack, ListRollPaper = rolls };
        return new Node("Paper").At(-0.16f, -0.24f, 0.5f).Turned(pitch: -8).With(pack, payer);
    }
}
