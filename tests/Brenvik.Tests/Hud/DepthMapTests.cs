/*
 * Checks which ores a depth band shows in its two columns, and which band holds the marker for a
 * given height. Ores are written as short words that the test turns into data, and columns are
 * compared as names in order.
 */
using Brenvik.Game.Hud.DepthMap;

namespace Brenvik.Tests.Hud;

public sealed class DepthMapTests
{
    // An ore is its name, its rate, and "n" if it is new or "r" if it is rare.
    [Theory]
    [InlineData("A3n B2n C1n", true, "A", "B")]
    [InlineData("A1 B3n C2n R0nr", false, "B", "R C")]
    [InlineData("A2 B3 R0nr", false, "B A", "R")]
    [InlineData("A2 B3", false, "B", "A")]
    [InlineData("R1r", true, "", "")]
    [InlineData("", false, "", "")]
    public void A_band_lists_each_ore_in_one_column_at_most(string ores, bool first, string common, string newOrRare)
    {
        // "R0nr" becomes ore R with rate 0, new and rare. The rate is one digit, and the flags are
        // lower case so that the name R is not taken for one.
        var band = new DepthMapData(0, 20, [.. ores.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(ore => new OreSpawnData(ore[..1], null, ore[1] - '0', IsRare: ore.Contains('r'), IsNew: ore.Contains('n')))]);
        var columns = band.Columns(first);
        Assert.Equal((common, newOrRare), (Names(columns.Common), Names(columns.NewOrRare)));

        static string Names(List<OreSpawnData> column) => string.Join(' ', column.Select(ore => ore.ItemName));
    }

    /// <summary>
    /// Depth 19.96 already belongs to the band from 20, as if rounded to a tenth, while 19.9 does
    /// not. The lower edge is outside, so 50 is in neither band, and a player above ground counts
    /// as in the first.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(-19.9f, true, false)]
    [InlineData(-19.96f, false, true)]
    [InlineData(-50, false, false)]
    public void The_marker_is_on_the_band_that_holds_the_player(float height, bool onFirst, bool onSecond) =>
        Assert.Equal((onFirst, onSecond), (new DepthMapData(0, 20, []).Holds(height, first: true), new DepthMapData(20, 50, []).Holds(height, first: false)));
}
