/*
 * Checks that float draws can reach 1 without changing the sequence a seed gives.
 */
namespace Brenvik.Tests.Engine.Maths;

public sealed class RngTests
{
    /// <summary>
    /// The last input is the largest float below 1, and it must map to exactly 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.50000003f)]
    [InlineData(1 - 1f / (1 << 24), 1f)]
    public void A_float_draw_reaches_both_ends(float single, float unit) => Assert.Equal(unit, Rng.Unit(new Fixed(single)));

    [Fact]
    public void A_run_draws_what_it_drew_before_its_floats_could_reach_the_top_and_uses_up_as_much()
    {
        using var run = new TestRun();
        var before = new Random(1);
        for (var i = 0; i < 10_000; i++)
        {
            var single = before.NextSingle();
            Assert.InRange(Rng.Value, single, MathF.Min(1, single + 1e-7f));
        }

        // Equal next draws prove that ten thousand values used up the generator equally.
        Assert.Equal(before.Next(), run.Runtime.Random.Next());
    }

    private sealed class Fixed(float single) : Random
    {
        public override float NextSingle() => single;
    }
}
