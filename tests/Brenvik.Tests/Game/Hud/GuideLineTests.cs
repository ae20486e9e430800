/*
 * Draws the guide line from the player's eye to a place in the cell and checks the opacity of its
 * vertices by distance.
 */
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Hud;

public sealed class GuideLineTests
{
    [Fact]
    public void The_guide_line_leaves_the_ground_before_the_eye_clear_and_shows_the_way_beyond()
    {
        using var bot = new Bot(new());
        bot.EnterGame();
        var (guide, eye) = (DrawGuideLineController.Instance, Camera.Main!.Node);
        Node[] places = [bot.Map.BedController.Node, bot.Map.SellTableController.Node, bot.Map.BowlController.Node, bot.Map.CarpetController.Node];
        // The farthest place makes the line long enough to run past the clear stretch of 2 units.
        var target = places.MaxBy(place => Vector3.Distance(place.Position, eye.Position))!;
        guide.SetTargetObject(target, Vector3.Zero);
        bot.Wait(0.2f);

        var drawn = new Geometry();
        guide.LineRenderer.Generate(drawn, eye);
        // The top byte of the colour is its alpha, 0 for invisible and 255 for solid.
        var vertices = drawn.Vertices.ToArray().Select(vertex => (Distance: Vector3.Distance(vertex.Position, eye.Position), Opacity: vertex.Color >> 24)).ToList();

        // The line's width is taken off the limit because its vertices lie to the side of its
        // middle.
        Assert.All(vertices.Where(vertex => vertex.Distance < 2 - guide.LineRenderer.Width), vertex => Assert.Equal(0u, vertex.Opacity));
        // Without this a line that is invisible from end to end would pass.
        Assert.Contains(vertices, vertex => vertex.Opacity == 255);
    }
}
