/*
 * Walks a character into a trigger pickup and checks that the name of its node, not its tag,
 * decides whether the pickup hides.
 */
namespace Brenvik.Tests.Game.World;

public sealed class AutoCollectItemTests
{
    [Theory]
    [InlineData(AutoCollectItem.CapsuleName, true), InlineData("Player", false)]
    public void A_pickup_hides_itself_when_the_capsule_walks_into_it_whatever_the_tag(string name, bool isHidden)
    {
        using var run = new TestRun();
        var pickup = new Node("Pickup").With(new BoxCollider { Size = new Vector3(2), IsTrigger = true }, new AutoCollectItem());
        var character = new CharacterController();
        run.Add(pickup, new Node(name) { Tag = Tags.Player }.At(4, 0, 0).With(character));
        run.Frames(3);
        Assert.True(pickup.Active);

        // The pickup's box reaches 1 from the origin, so the start at 4 is clear of it and this
        // move ends at its centre.
        character.Move(Vector3.Left * 4);
        run.Frames(3);
        Assert.Equal(isHidden, !pickup.Active);
    }
}
