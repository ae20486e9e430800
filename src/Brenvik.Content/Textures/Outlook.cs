/*
 * Paints the window view from back to front: sky, clouds, tower, wall and wire. Each layer covers
 * what lies behind it, so the calls must keep their order.
 */
namespace Brenvik.Content.Textures;

/// <summary>What is seen through the windows, at noon: sky, a watchtower and the wire on top of the wall.</summary>
public static class Outlook
{
    public static Texture Paint() => Painting.Drawn(512, 384, painter =>
    {
        for (var y = 0; y < 384; y += 2)
            painter.Rectangle(0, y, 512, 2, Color.Lerp(Color.Hex(0x6FB4F2), Color.Hex(0xE4F2F7), y / 384f));

        foreach (var (x, y, size) in new[] { (130f, 130f, 36f), (330f, 62f, 26f), (450f, 190f, 24f) })
        {
            // Outer puffs are smaller and lower: at size 36 the last ones have a radius of about
            // 20 and sit 16 pixels down.
            for (var puff = -2; puff <= 2; puff++)
                painter.Circle(x + puff * size * 0.75f, y + Math.Abs(puff) * size * 0.22f, size * (1 - 0.22f * Math.Abs(puff)), Color.White, blur: 2);
        }

        var haze = Color.Hex(0x6C8399);
        painter.Polygon([(296, 182), (350, 146), (404, 182)], haze.Darker(0.2f));
        painter.Rectangle(312, 182, 76, 34, haze, stroke: 6);
        painter.Rectangle(304, 210, 92, 30, haze);
        painter.Line([(320, 240), (308, 384), (386, 310), (318, 240), (380, 240), (314, 310), (392, 384), (380, 240)], haze, 6);
        // Drawn after the tower, to hide the feet of its legs.
        painter.Rectangle(0, 346, 512, 38, haze.Lighter(0.25f));
        // Loops of radius 20 every 22 pixels overlap into a coil that rests on the wall's top at
        // 346.
        for (var x = 0; x < 530; x += 22)
            painter.Circle(x, 326, 20, haze.Darker(0.15f), stroke: 2);
    });
}
