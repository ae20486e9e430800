/*
 * Checks that each list of the guard's lines holds at least one entry to pick from.
 */
namespace Brenvik.Tests.Game.State;

public sealed partial class ShippedTablesTests
{
    [Fact]
    public void The_guard_has_something_to_say_on_every_occasion()
    {
        var talk = NpcTalkConfig.Load();
        Assert.All([talk.CheckSell, talk.CombackLockCell, talk.After22h00, talk.GameOverInCell, talk.GameOverOutCell], Assert.NotEmpty);
    }
}
