/*
 * Checks the lamps and the radar's display in the running game. A placed lamp leaves the player's
 * count and gets a saved record. When the soil under it is dug away it falls, and a little later
 * it returns to the count and its record goes.
 */
using Brenvik.Playtests;

namespace Brenvik.Tests.Digging;

public sealed class GadgetTests : IDisposable
{
    private readonly Bot bot = new(new());

    public void Dispose() => bot.Dispose();

    [Fact]
    public void A_lamp_goes_only_on_ground_within_reach_and_one_dug_out_comes_back_alone()
    {
        bot.PrepareDigger(static data => data.LampCount.Value = 3);
        bot.EnterGame();
        var (model, records) = (GameManager.Model, GameManager.Data.LampsData);
        var feet = bot.Feet;

        // At 4.5 away the ground is out of reach, so no lamp may be spent or recorded.
        bot.AimAt(feet with { Y = 0, Z = feet.Z - 4.5f });
        bot.Press(Key.F);
        Assert.Equal((3, 0), (model.LampCount, records.Count));

        foreach (var x in new[] { -0.5f, 0.5f })
        {
            bot.AimAt(new Vector3(feet.X + x, 0, feet.Z - 1.5f));
            bot.Press(Key.F);
        }

        var lamps = LampSpawnerManager.Instance.Lamps;
        Assert.Equal((1, 2, 2), (model.LampCount, records.Count, records.DistinctBy(static lamp => lamp.GUID).Count()));
        bot.Wait(1.2f);
        Assert.All(lamps, static lamp => Assert.True(lamp.Rigidbody.IsKinematic));

        // The list shrinks once a lamp returns, so both are picked out beforehand. They stand
        // about 1 apart, and a cut of radius 0.5 spares the other's ground.
        var (undermined, standing) = (lamps[0], lamps[1]);
        TerravoxMasterRuntime.Instance.Modify(undermined.Node.Position, BrushType.Sphere, ActionType.Dig, 0, 20, 0.5f);
        bot.WaitUntil(() => !undermined.Rigidbody.IsKinematic, 2);
        Assert.Equal((true, 1), (standing.Rigidbody.IsKinematic, model.LampCount));

        bot.Wait(1.1f);
        Assert.Equal(2, model.LampCount);
        Assert.Equal(standing.LampData!.GUID, Assert.Single(records).GUID);
        Assert.Equal([standing], lamps);
    }

    [Theory]
    [InlineData(0.9f, 2), InlineData(0.8f, 3), InlineData(0.5f, 4), InlineData(0.1f, 6), InlineData(1.2f, 1)]
    public void The_nearer_a_find_the_more_of_the_radars_segments_light(float shareOfRange, int lit)
    {
        bot.EnterGame();
        var radar = Stage.Current.Find<DetectorToolController>()!;

        radar.ShowDistance(shareOfRange);

        // Segments light from the first one on, so 3 means three on and then three off. Even
        // beyond the range, at 1.2, one stays lit.
        Assert.Equal(Enumerable.Range(0, 6).Select(segment => segment < lit), radar.Segments.Select(static segment => segment.On.Active && !segment.Off.Active));
    }
}
