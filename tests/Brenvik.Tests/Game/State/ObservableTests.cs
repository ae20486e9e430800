/*
 * Checks how a Resource announces its changes: which calls report an amount, and who hears when
 * the observers change during an announcement. The witnesses made by Watch write into one shared
 * list, so the joined text shows both who was told and in what order.
 */
namespace Brenvik.Tests.Game.State;

public sealed class ObservableTests
{
    private readonly List<string> heard = [];
    private readonly Resource subject = new();

    [Theory]
    [InlineData(5, true, false, "a a+5$")]
    [InlineData(5, false, false, "a a-5$")]
    [InlineData(5, true, true, "a")]
    [InlineData(-5, true, false, "a")]
    public void Only_a_positive_amount_that_is_not_ignored_is_announced(float value, bool increase, bool ignore, string expected)
    {
        Watch("a");
        subject.SetChanged(value, increase, "$", ignore);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Observers_may_leave_join_and_move_to_the_end_while_being_told()
    {
        var (a, b, c) = (Watch("a"), Watch("b"), Watch("c"));
        // The first announcement gives "a c", as b has left before its turn and d has joined too
        // late. The second gives "c d a".
        a.React = () =>
        {
            a.React = null;
            subject.RemoveObserver(b);
            Watch("d");
            subject.AddObserver(a);
        };

        subject.SetChanged();
        subject.SetChanged();
        Assert.Equal("a c c d a", string.Join(' ', heard));
    }

    [Fact]
    public void A_change_made_from_inside_an_announcement_skips_nobody()
    {
        var a = Watch("a");
        Watch("b");
        // The nested announcement reaches b, then the outer one goes on to b as well.
        a.React = () =>
        {
            subject.RemoveObserver(a);
            subject.SetChanged();
        };

        subject.SetChanged();
        Assert.Equal("a b b", string.Join(' ', heard));
    }

    private Witness Watch(string label)
    {
        var witness = new Witness(label, heard);
        subject.AddObserver(witness);
        return witness;
    }
}
