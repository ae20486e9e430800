/*
 * Renders small scenes in a real window on a virtual desktop and compares single pixels with
 * expected colours. Most tests hand their nodes to Draw, which sets up a window and a run, lets
 * the test arrange further state, and captures one picture. AssertPixel then reads it by
 * coordinates from the bottom left. The camera is a field, so a test can adjust it before drawing.
 */
using Brenvik.Content.Models.Kit;
using Brenvik.Desktop;
using SDL;

namespace Brenvik.Tests.Desktop;

/// <summary>Draws small scenes with the real renderer and reads the pixels. The camera is at the origin and looks along +z.</summary>
[Trait("Category", "Window")]
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// With a field of view of 90 degrees, a point at depth z lands at pixel 100 + 100 * x / z, and
    /// likewise for y. A card at (1, 1, 2) is thus centred on (150, 150) and reaches from 125 to
    /// 175.
    /// </summary>
    private const int Side = 200;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Material Unlit = new() { Glow = 1 };

    /// <summary>
    /// Field initialisers run before the constructor, so the display exists by the time its name is
    /// put into the environment.
    /// </summary>
    private readonly VirtualDesktop desktop = new();
    private readonly Camera camera = new() { FieldOfView = 90, ClearColor = Color.Black };

    // The runtime's own copy of the environment is not the one that native libraries read.
    public RendererTests() => SDL3.SDL_setenv_unsafe("DISPLAY", desktop.Display, 1);

    [WindowFact]
    public void The_world_is_neither_mirrored_nor_inside_out_and_the_hands_are_drawn_over_it()
    {
        camera.OverlayMask = LayerMask.Of(Layers.Hands);
        var picture = Draw(
            Card(Red).At(1, 1, 2),
            Card(Red).At(-1, 1, 2).Turned(yaw: 180),
            Card(Red).At(-1, -1, 2),
            Card(Green).At(-2, -2, 4).OnLayer(Layers.Hands));

        // The second card shows its back and must be missing. The green card lies exactly behind
        // the third red one, so it can be seen at (50, 50) only if the hands' layer is drawn over
        // the world.
        AssertPixel(Red, picture, 150, 150);
        AssertPixel(Color.Black, picture, 50, 150);
        AssertPixel(Green, picture, 50, 50);
    }

    [WindowFact]
    public void A_screen_shows_another_view_in_its_own_place_and_cut_at_the_clip_plane()
    {
        var view = new RenderTexture(Side, Side);
        // The camera is disabled because BeforeDraw renders it explicitly, which fills the texture
        // before the screen card samples it. The clip plane keeps what lies beyond z = 1.5.
        var other = new Camera { Enabled = false, FieldOfView = 90, Target = view, ClearColor = Blue, ClipPlane = new Plane(Vector3.Forward, -1.5f) };
        camera.BeforeDraw += _ => other.Render();
        var picture = Draw(
            Card(Color.White, new ScreenMaterial { Texture = view }).At(0, 0, 1).Scaled(1.4f),
            new Node().At(100, 0, 0).With(other, Card(Green).At(1, 1, 2), Card(Red).At(0, 0, 1).Scaled(5)));

        // The large red card at depth 1 would fill the view if it were not clipped. The screen
        // card covers pixels 30 to 170, so (100, 180) shows the main camera's own background.
        AssertPixel(Green, picture, 130, 130);
        AssertPixel(Blue, picture, 130, 70);
        AssertPixel(Color.Black, picture, 100, 180);
    }

    [WindowFact]
    public void A_cut_material_is_drawn_only_on_the_side_away_from_its_plane_normal()
    {
        // The cards cover pixels 50 to 150 across, and the plane cuts them at x = 0, which is
        // pixel 100. Opposite normals must leave opposite halves.
        Material CutTowards(Vector3 normal) => Unlit with { UseClipPlane = true, ClipPlaneCenter = new Vector3(0, 0, 1), ClipPlaneNormal = normal };
        var picture = Draw(
            Card(Red, CutTowards(Vector3.UnitX)).At(0, 0.5f, 1),
            Card(Green, CutTowards(-Vector3.UnitX)).At(0, -0.5f, 1));

        AssertPixel(Red, picture, 70, 150);
        AssertPixel(Color.Black, picture, 130, 150);
        AssertPixel(Color.Black, picture, 70, 50);
        AssertPixel(Green, picture, 130, 50);
    }

    [WindowFact]
    public void An_outline_surrounds_a_jointed_part_where_its_joint_has_taken_it()
    {
        // The first joint is hidden, so its cube must vanish along with its outline.
        Node[] joints = [new Node().At(-1, 0).Hidden(), new Node().At(1, 0)];
        // The front face of the second cube lies at depth 2.3 - 0.3 = 2, so its upper edge is at
        // pixel 100 + 100 * 0.3 / 2 = 115. Pixel 118 is just above it, in the outline.
        var cube = Shapes.Box(0.6f, 0.6f, 0.6f, 0).Painted(Red).ToMesh();
        var figure = new JointedMeshRenderer(JointedMeshRenderer.Join(cube, cube), joints, Unlit);
        var picture = Draw(new Node().At(0, 0, 2.3f).With(new Outline { Color = Green, Width = 54 }, new Node().With([figure, .. joints])));

        AssertPixel(Red, picture, 150, 100);
        AssertPixel(Green, picture, 150, 118);
        AssertPixel(Color.Black, picture, 50, 100);
    }

    [WindowFact]
    public void Soil_shows_the_layer_of_its_height_and_only_the_strongest_light_is_kept()
    {
        var soil = new SoilMaterial { Layers = [new(Swatch(Color.White), 100), new(Swatch(Red), 20), new(Swatch(Green), 0)] };
        // Without sky, ground and key light, the two point lights are what lights the soil.
        // Keeping the blue one instead of the stronger would leave red and green soil black.
        camera.Lighting = new Lighting { Sky = default, Ground = default, Key = default };
        var picture = Draw(
            () => GraphicsQuality.Current.LightsPerObject = 1,
            Card(Color.White, soil).At(0, 0, 4).Scaled(8),
            new Node().With(new PointLight { Color = Blue, Range = 5 }),
            new Node().With(new PointLight { Intensity = 20, Range = 30 }));

        // At depth 4, rows 150 and 50 are at heights 2 and -2, on either side of the boundary
        // between the red and green layers.
        AssertPixel(Red, picture, 100, 150);
        AssertPixel(Green, picture, 100, 50);
    }

    [WindowFact]
    public void The_interface_is_upright_clipped_and_blended_and_can_show_a_picture_of_a_model()
    {
        // The model is turned by 180 degrees so that the cards show their fronts in the portrait.
        var portrait = new ModelPicture(() => new Node().With(Card(Red).At(0, 0.5f), Card(Green).At(0, -0.5f)).Turned(yaw: 180)) { Yaw = 0, Pitch = 0 };
        var picture = Draw(() =>
        {
            var list = Runtime.Local<Overlay>().DrawList;
            Cover(list, Swatch(Blue), new Vector4(0, 0, Side, 150));
            Cover(list, portrait, new Vector4(0, 0, Side, Side));
        });

        // The blue swatch is clipped at row 150, so row 160 stays black. At column 20 the portrait
        // is empty and must let the blue through.
        AssertPixel(Red, picture, 100, 140);
        AssertPixel(Green, picture, 100, 20);
        AssertPixel(Blue, picture, 20, 140);
        AssertPixel(Color.Black, picture, 20, 160);
    }

    [WindowFact]
    public void The_window_outlives_a_run_and_frees_the_meshes_that_are_no_longer_drawn()
    {
        using var window = new GameWindow(Side, Side);
        using (var first = new TestRun())
        {
            // Two cards make two meshes, even though they look the same.
            first.Add(camera, Card(Red).At(0, 0, 2), Card(Red).At(0, 0, 3));
            window.Draw(first.Runtime);
        }

        Assert.Equal(2, window.MeshesHeld);

        using var next = new TestRun();
        next.Add(new Camera(), Card(Green).At(0, 0, 2));
        // The window lets go of unused meshes in the course of later draws, not when the run ends,
        // so it needs many frames here.
        for (var frame = 0; frame < 250; frame++)
            window.Draw(next.Runtime);

        Assert.Equal(1, window.MeshesHeld);
        AssertPixel(Green, window.Capture(next.Runtime), 100, 100);
    }

    public void Dispose() => desktop.Dispose();

    private static PixelTexture Swatch(Color color) => new(1, 1, [color.Packed]);

    /// <summary>A square metre that faces the camera.</summary>
    private static Node Card(Color color, Material? material = null)
    {
        var geometry = new Geometry();
        // The two vectors are half extents, which makes the card one metre wide and high.
        geometry.AddCard(Vector3.Zero, Vector3.Right / 2, Vector3.Up / 2, color.Packed);
        return new Node().With(new MeshRenderer(geometry.ToMesh(), material ?? Unlit));
    }

    private static void Cover(DrawList list, Texture texture, Vector4 clip)
    {
        // Texture rows count from the top and screen positions from the bottom, hence 1 - v.
        static FlatVertex Corner(float u, float v) => new(new Vector2(u, 1 - v) * Side, new Vector2(u, v), Color.White.Packed);
        list.AddQuad(texture, clip, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }

    /// <summary>Counted from the bottom left.</summary>
    private static void AssertPixel(Color expected, PixelTexture picture, int x, int y)
    {
        // Pixel rows are stored from the top down. In a picture of 200 by 200, (150, 150) is in
        // row 49, at index 49 * 200 + 150 = 9950.
        var seen = Color.Unpack(picture.Pixels[(picture.Height - 1 - y) * picture.Width + x]);
        // Colours are compared in linear space with some tolerance, since blending and conversion
        // to bytes shift them slightly.
        Assert.True(Vector3.Distance(expected.Linear, seen.Linear) < 0.1f, $"({x}, {y}) is {Describe(seen)}, not {Describe(expected)}.");

        static string Describe(Color color) => $"{color.R:F2} {color.G:F2} {color.B:F2}";
    }

    private PixelTexture Draw(params Node[] scene) => Draw(() => { }, scene);

    private PixelTexture Draw(Action arrange, params Node[] scene)
    {
        using var window = new GameWindow(Side, Side) { TakesInput = false };
        using var run = new TestRun();
        run.Add([camera, .. scene]);
        // Runs after the run and its scene exist, because callers reach for state of the current
        // run such as the overlay's draw list.
        arrange();
        window.Pump(run.Runtime);
        return window.Capture(run.Runtime);
    }
}
