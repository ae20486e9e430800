/*
 * Checks that trigger listeners hear matching entries and exits, and that a collider keeps track
 * of its body and listeners. The nested Listener writes "+" for an entry and "-" for an exit, so
 * its text is the history in order. The tests change the scene, run a few frames for the physics
 * to notice, and compare that text with what should have been heard.
 */
namespace Brenvik.Tests.Physics;

public sealed class TriggerTests
{
    [Fact]
    public void Both_sides_hear_one_exit_for_each_entry_however_the_overlap_ends()
    {
        using var run = new TestRun();
        var (zone, walker, character) = (new Listener(), new Listener(), new CharacterController());
        var trigger = new Node("Trigger").With(new BoxCollider { Size = new Vector3(4), IsTrigger = true }).OnLayer(2);
        run.Add(zone, trigger);
        run.Floor();
        var body = run.Add(character, walker);
        // The whole history so far, not just the latest event, so a surplus event that comes late
        // fails at the next step.
        var expected = "";

        After(() => { }, "+");
        // The cube is 4 wide and reaches 2 from its centre: at x = 1 the character is still
        // inside, and the next move takes it to 4.
        After(() => character.Move(Vector3.Right), "");
        After(() => character.Move(Vector3.Right * 3), "-");
        After(() => Teleport(Vector3.Zero), "+");
        // Switched off and on between two frames while staying inside, the character must cause
        // neither an exit nor a second entry.
        After(() => Teleport(Vector3.Left), "");
        After(() => Teleport(Vector3.Forward * 1000), "-");
        After(() => trigger.Position = body.Position, "+");
        After(() => character.Enabled = false, "-");
        After(() => character.Enabled = true, "+");
        After(() => PhysicsWorld.Current.SetLayersCollide(2, 0, false), "-");
        // The layers are named in the opposite order from the step before, so the setting has to
        // work both ways round.
        After(() => PhysicsWorld.Current.SetLayersCollide(0, 2, true), "+");

        body.Destroy();
        run.Frames(4);
        // Only the zone is asked, since the walker's listener went with the destroyed body.
        Assert.Equal(expected + "-", zone.Heard);

        void Teleport(Vector3 position)
        {
            character.Enabled = false;
            body.Position = position;
            character.Enabled = true;
        }

        void After(Action change, string heard)
        {
            change();
            run.Frames(3);
            expected += heard;
            Assert.Equal((expected, expected), (zone.Heard, walker.Heard));
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_side_that_listens_hears_a_side_that_does_not(bool zoneListens, bool walkerListens)
    {
        using var run = new TestRun();
        var (zone, walker) = (new Listener(), new Listener());
        var trigger = new Node("Trigger").With(new BoxCollider { Size = new Vector3(4), IsTrigger = true }).OnLayer(2);
        // A side that does not listen is left out of the scene, so its text must stay empty while
        // the other hears both events.
        _ = zoneListens ? run.Add(zone, trigger) : run.Add(trigger);
        run.Floor();
        var character = new CharacterController();
        var body = walkerListens ? run.Add(character, walker) : run.Add(character);
        run.Frames(3);
        character.Enabled = false;
        body.Position = Vector3.Forward * 1000;
        character.Enabled = true;
        run.Frames(3);

        Assert.Equal((zoneListens ? "+-" : "", walkerListens ? "+-" : ""), (zone.Heard, walker.Heard));
    }

    [Fact]
    public void A_collider_knows_its_body_and_its_listeners_as_the_tree_changes()
    {
        using var run = new TestRun();
        var ball = new SphereCollider { Radius = 0.1f, IsTrigger = true };
        var holder = run.Add(new Node("Ball").With(ball));
        var other = run.Add();
        Assert.Equal((null, false), (ball.Body, ball.Listeners.IsHeard));

        var body = holder.Add(new RigidBody { IsKinematic = true });
        var listener = holder.Add(new Listener());
        // Body and listener sit on the parent of the ball's node, so the collider has to find them
        // by looking up the tree.
        Assert.Equal((body, true, holder), (ball.Body, ball.Listeners.IsHeard, ball.Listeners.Node));

        listener.Detach();
        // A detached component is checked only after a frame has run, whereas the new parent and
        // the added body below must show at once.
        run.Frames();
        Assert.False(ball.Listeners.IsHeard);

        ball.Node.SetParent(other);
        Assert.Null(ball.Body);
        var otherBody = other.Add(new RigidBody { IsKinematic = true });
        Assert.Equal(otherBody, ball.Body);
        otherBody.Detach();
        run.Frames();
        Assert.Null(ball.Body);
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public string Heard { get; private set; } = "";

        public void OnTriggerEnter(Collider other) => Heard += "+";

        public void OnTriggerExit(Collider other) => Heard += "-";
    }
}
