/*
 * Checks how fuel effects strengthen the tools, run out and come back from the saved record. The
 * record holds the moment in UTC at which an effect ends, not the time left, so it runs out by the
 * clock even while no frames pass.
 */
namespace Brenvik.Tests.Digging;

public sealed class FuelEffectTests : DiggerRun
{
    private static int Icons => Stage.Current.FindAll<EffectIcon>().Count;

    private static string Saved => Preferences.Current.GetString(DrillEffectSave.Key);

    [Fact]
    public void Diesel_strengthens_the_tools_until_its_time_is_up_even_while_the_game_stands_still()
    {
        var size = Digger.ShovelTool.Size;
        Use(FuelType.DieselTank);
        Assert.True(Digger.ShovelTool.Size > size);
        Assert.Equal($$"""{"DataDrillEffects":[{"Id":2,"DateTimeEndEffect":"{{Time.UtcNow.AddMinutes(3):MM\/dd\/yyyy HH\:mm\:ss}}"}]}""", Saved);

        // One second more than the diesel's three minutes.
        Bot.LookAway(181);
        Bot.Wait(0.1f);
        Assert.Equal((size, 0, """{"DataDrillEffects":[]}"""), (Digger.ShovelTool.Size, Icons, Saved));
    }

    [Fact]
    public void A_tank_renewed_in_its_last_frame_runs_on_with_one_icon()
    {
        Use(FuelType.FuelTank);
        var effect = Digger.GetBaseEffectWithCodeName(FuelEffectConfig.InfiniteFuel)!;
        // Updating by hand spends the tank without a frame in between, so the renewal meets an
        // effect that is used up but not yet removed.
        effect.EffectUpdate(1000);
        effect.EffectUpdate(1);
        Use(FuelType.FuelTank);
        Bot.Wait(1);
        Assert.Equal((true, 1), (Digger.HaveEffect(), Icons));
    }

    [Fact]
    public void A_damaged_or_spent_record_resumes_nothing()
    {
        // Broken JSON, an empty entry, an unreadable date, and an id that starts nothing although
        // its end lies far ahead.
        string[] records = ["{", """{"DataDrillEffects":[null,{"Id":1,"DateTimeEndEffect":"soon"},{"Id":9,"DateTimeEndEffect":"01/01/2999 00:00:00"}]}"""];
        foreach (var record in records)
        {
            Preferences.Current.SetString(DrillEffectSave.Key, record);
            Bot.Restart();
            Assert.False(Digger.HaveEffect());
        }
    }

    private static void Use(FuelType type) => GameManager.Instance.AddEffect(FuelConfig.Load().GetFuelData(type)!.Effect, "test");
}
