/*
 * Checks cameras and particles in a test run: projection both ways, the order in which cameras
 * draw, and the count and end of an effect. Cameras are added to the run's scene, and drawing is
 * watched through a callback, so no picture is needed.
 */
namespace Brenvik.Tests.Engine.Graphics;

public sealed class SceneryTests : IDisposable
{
    private readonly TestRun run = new();

    [Fact]
    public void A_ray_through_a_pixel_projects_back_onto_it_and_points_behind_do_not()
    {
        var camera = run.Add().At(3, -120, 1).Turned(pitch: 35, yaw: 110).Add(new Camera());
        var ray = camera.ScreenPointToRay(new Vector2(1000, 600));

        Assert.True(Vector3.Dot(ray.Direction, camera.Node.Right) > 0 && Vector3.Dot(ray.Direction, camera.Node.Up) > 0);
        Assert.True(camera.TryWorldToScreen(ray.At(7), out var pixel));
        Assert.InRange(Vector2.Distance(pixel, new Vector2(1000, 600)), 0, 0.1f);
        Assert.True(camera.Sees(Bounds.Around(ray.At(7), Vector3.One)));
        // A point behind the camera lies on the same line and would divide out to the same pixel,
        // so it has to be refused by its depth.
        Assert.False(camera.TryWorldToScreen(ray.At(-7), out _));
        Assert.False(camera.Sees(Bounds.Around(ray.At(-7), Vector3.One)));
    }

    [Fact]
    public void Previews_draw_before_the_window_and_a_camera_drawn_on_request_raises_no_hooks()
    {
        var (main, preview, requested) = (new Camera(), new Camera { Target = new(8, 8), Order = 5 }, new Camera { Enabled = false });
        run.Add(main, preview, requested);
        main.BeforeDraw += _ => requested.Render();
        requested.AfterDraw += _ => Assert.Fail("A hook was raised.");

        var drawn = new List<Camera>();
        Scenery.Current.Draw(drawn.Add);

        // The preview comes first despite its order of 5 and its later place in the scene. The
        // disabled camera appears because main's hook renders it just before main is drawn.
        Assert.Equal([preview, requested, main], drawn);
        Assert.Same(main, Camera.Main);
    }

    [Fact]
    public void An_effect_ends_in_its_time_and_leaves_the_games_chance_alone()
    {
        var effect = new ParticleEffect { Burst = 5, Rate = 20, Duration = 0.52f, Life = (1, 1) };
        var emitter = run.Add().Add(new ParticleEmitter(effect));

        run.Seconds(0.9f);
        // The burst gives 5 and 20 a second over 0.52 s gives 10 more. At 0.9 s none has reached
        // its life of one second.
        Assert.Equal(15, emitter.Count);
        run.Seconds(effect.TotalSeconds - 0.85f);
        Assert.False(emitter.IsPlaying);
        // Equal first draws show that the effect took nothing from the run's own generator.
        Assert.Equal(new Random(run.Runtime.Options.Seed).Next(), run.Runtime.Random.Next());
    }

    public void Dispose() => run.Dispose();
}
