/*
 * Moves a character controller against floors, ledges, slopes, walls and thin sheets, and checks
 * where its feet end up. Each test gets its own run and a character at x = -2, adds obstacles, and
 * drives it with Walk or a single Move. The expected heights include the gap of 0.02 that the
 * controller keeps from surfaces.
 */
using static Brenvik.Tests.Physics.Obstacles;

namespace Brenvik.Tests.Physics;

public sealed class CharacterControllerTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly CharacterController character = new();

    public CharacterControllerTests()
    {
        run.Put(new Vector3(-2, 0.02f, 0), character);
        run.Frames();
    }

    private Vector3 Feet => character.Node.Position;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0.1f, 4, true), InlineData(0.3f, 4, true), InlineData(0.3f, 0.7f, true), InlineData(0.45f, 6, false)]
    public void It_walks_onto_low_ledges_only(float height, float speed, bool climbs)
    {
        run.Floor();
        run.Block(new Vector3(0, 0, -5), new Vector3(20, height, 5));

        // Each speed gets the time to cover 4 m, from -2 to 2, so a character that climbs ends
        // well past the ledge's edge at 0.
        Walk(Vector3.Right * speed, 4 / speed);

        Assert.Equal(climbs, Feet.X > 1.5f);
        Assert.Equal(climbs ? height : 0, Feet.Y, 0.025f);
    }

    [Theory]
    [InlineData(0, true), InlineData(45, true), InlineData(65, false)]
    public void It_keeps_its_pace_up_gentle_slopes_and_cannot_climb_steep_ones(float degrees, bool climbs)
    {
        run.Add(new MeshCollider(Sheet((x, _) => MathF.Max(0, x) * MathF.Tan(degrees * Scalar.ToRadians))));

        Walk(Vector3.Right * 4, 1.5f);

        Assert.True(character.IsGrounded);
        // Six metres at full pace lead from -2 to 4, so a 45 degree slope must not shorten the
        // horizontal way. At 65 degrees the character stops at the foot of the slope.
        Assert.Equal(climbs ? 4 : -0.17f, Feet.X, 0.06f);
        Assert.Equal(climbs ? 4 : 0, character.Velocity.X, 0.01f);
    }

    [Fact]
    public void It_slides_along_a_wall_and_stands_still_in_a_sharp_corner()
    {
        run.Floor();
        run.Block(new Vector3(-9, 0, 1), new Vector3(9, 3, 2));
        run.Block(new Vector3(-9, 0, -3), new Vector3(9, 3, -2)).Turned(yaw: -30);

        Walk(new Vector3(2, 0, 2), 1);
        AssertNear(new Vector3(0, 0.02f, 0.68f), Feet, 0.02f);

        Walk(new Vector3(4, 0, 1), 3);
        // Compared with one fixed place, so that small shifts cannot add up unseen over the 20
        // moves.
        var wedged = Feet;
        for (var i = 0; i < 20; i++)
        {
            Walk(new Vector3(4, 0, 1), 1 / 60f);
            AssertNear(wedged, Feet, 0.0005f);
        }
    }

    [Theory]
    [InlineData(-1), InlineData(1)]
    public void No_speed_takes_it_through_a_sheet_and_it_hears_of_the_hit_during_the_move(int way)
    {
        run.Put(Vector3.Up * 5 * way, new MeshCollider(Sheet((_, _) => 0)).As(out var sheet));
        var hits = new List<SurfaceHit>();
        character.Hit += hits.Add;

        // One move of 40 m, far past the sheet 5 m away. Downwards the feet stop 0.02 above it;
        // upwards the head meets it first, leaving the feet at 3.38.
        character.Move(Vector3.Up * 40 * way);

        Assert.Equal(way < 0 ? -4.98f : 3.38f, Feet.Y, 0.002f);
        Assert.Same(sheet, Assert.Single(hits).Collider);
        AssertNear(Vector3.Down * way, hits[0].Normal);
        AssertNear(new Vector3(-2, 5 * way, 0), hits[0].Point);
    }

    [Theory]
    [InlineData(true, 0.1f), InlineData(true, 0.6f), InlineData(false, 0.1f), InlineData(false, 1.1f)]
    public void Put_down_inside_the_floor_it_comes_out_on_top(bool isBox, float depth)
    {
        _ = isBox ? run.Floor() : run.Add(new MeshCollider(Sheet((_, _) => 0)));
        character.Node.Position = new Vector3(0.1f, -depth, 0.05f);

        Walk(Vector3.Zero, 0.1f);

        AssertNear(new Vector3(0.1f, 0.02f, 0.05f), Feet, 0.02f);
    }

    /// <summary>
    /// Makes 60 moves per second, each with a downward pull of 2 m/s that keeps the character on
    /// the ground. Zero velocity still presses it down, and 1/60 of a second is a single move.
    /// </summary>
    private void Walk(Vector3 velocity, float seconds)
    {
        for (var i = 0; i < Scalar.RoundToInt(seconds * 60); i++)
            character.Move((velocity + Vector3.Down * 2) / 60);
    }
}
