/*
 * Builds a room's walls, ceiling and floor as grids whose lines fall on the edges of openings, so
 * that an opening is made by leaving out whole cells. AddRoom works in each wall's own space,
 * where x runs along the wall, y goes up from the floor and z = 0 is the painted face. There Wall
 * makes the mesh and WallSolids the colliders, and both are then placed in the room. Stops chooses
 * the grid lines for Grid, and Blotch gives the noise behind the floor's colour and the grime. The
 * floor is a separate call and brings no collider.
 */
namespace Brenvik.Content.Scenes.Block;

/// <summary>Walls, floors and ceilings as even grids, which is what baked light looks best on.</summary>
internal static class Masonry
{
    // The coats of paint on every wall, from the floor up.
    private static readonly (float Top, Color Color)[] Coats =
    [
        (0.14f, Palette.Sage.Darker(0.4f)), (1.19f, Palette.Sage), (1.25f, Palette.Sage.Darker(0.35f)), (BlockPlan.GalleryHeight, Palette.Cream),
        (BlockPlan.GalleryHeight + 1.25f, Palette.Sage), (float.MaxValue, Palette.Cream),
    ];

    /// <summary>Four walls and a ceiling, with colliders.</summary>
    /// <param name="step">The grid's largest cell.</param>
    /// <param name="gaps">Boxes that reach through a wall where it is to be left open.</param>
    public static void AddRoom(this SetDressing set, Bounds room, float step, params Bounds[] gaps)
    {
        set.Room = room;
        var (centre, size) = (room.Centre.Flat, room.Size);
        foreach (var yaw in (int[])[0, 90, 180, 270])
        {
            // A quarter turn swaps the sides. In a room 6 by 4 (X by Z), the walls at yaw 0 and
            // 180 are 6 long and stand 2 from the centre, and those at 90 and 270 are 4 long and
            // stand 3 from it.
            var (length, across) = yaw % 180 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            var wall = new Placement(0, 0, -across / 2).Within(new Placement(centre, yaw));
            Matrix4x4.Invert(wall.Matrix, out var toWall);
            // A gap cuts the wall whose face it straddles: z from -0.5 to 0.5 counts, but a box
            // that merely touches z = 0 does not. Callers can therefore pass the openings of the
            // whole room together.
            Bounds[] own = [.. gaps.Select(gap => gap.Transformed(toWall)).Where(gap => gap.Min.Z < 0 && gap.Max.Z > 0)];
            set.Add(Wall(length, size.Y, step, own).At(wall));
            foreach (var solid in WallSolids(length, size.Y, own))
                set.Block(solid.Transformed(wall.Matrix));
        }

        set.Add(Level(room, room.Max.Y, Vector3.Down, 1.4f * step).Painted(Palette.Cream.Darker(0.06f), Materials.Concrete));
        set.Block(new Bounds(room.Min with { Y = room.Max.Y }, room.Max + Vector3.Up * BlockPlan.WallThickness));
    }

    public static Shape Floor(Bounds room, float step, Bounds? except = null) => Level(room, 0, Vector3.Up, step, except).Painted(FloorColor, Materials.Concrete);

    /// <summary>
    /// Noise below 0.35 gives the plain floor colour and above 0.8 the other one, with a smooth
    /// blend between.
    /// </summary>
    public static Color FloorColor(Vector3 point) => Color.Lerp(Palette.Floor.Lighter(0.1f), Color.Hex(0x857E72), Scalar.SmoothStep(0.35f, 0.8f, Blotch(point)));

    private static Shape Level(Bounds room, float y, Vector3 normal, float step, Bounds? except = null)
    {
        // Without a hole the room stands in for it: its edges are the ends of the grid, which
        // Stops drops as marks. A real hole must also reach through height y, where Grid tests its
        // points.
        var hole = except ?? room;
        return Grid(
            Stops(room.Min.X, room.Max.X, step, hole.Min.X, hole.Max.X),
            Stops(room.Min.Z, room.Max.Z, step, hole.Min.Z, hole.Max.Z),
            (x, z) => new Vector3(x, y, z), normal, except is null ? [] : [hole]);
    }

    private static Shape Wall(float length, float height, float step, Bounds[] gaps)
    {
        var columns = Stops(-length / 2, length / 2, step, gaps.SelectMany(gap => (float[])[gap.Min.X, gap.Max.X]));
        // One band for each coat that ends below the ceiling, and one for the coat that the
        // ceiling cuts off. A wall 1.22 high gets three: 0 to 0.14, 0.14 to 1.19 and 1.19 to 1.22.
        // This needs Coats in rising order, and its endless last coat keeps the index in range.
        return Shapes.Group(1 + Coats.Count(coat => coat.Top < height), i =>
        {
            var rows = Stops(i > 0 ? Coats[i - 1].Top : 0, MathF.Min(height, Coats[i].Top), step, gaps.SelectMany(gap => (float[])[gap.Min.Y, gap.Max.Y]));
            return Grid(columns, rows, (x, y) => new Vector3(x, y, 0), Vector3.Forward, gaps).Painted(Coats[i].Color, Materials.Brick);
        }).Tinted(point => Grime(point, length));
    }

    /// <summary>The wall between and above its doorways. Windows stay solid, or a jetpack would get out through them.</summary>
    private static IEnumerable<Bounds> WallSolids(float length, float height, Bounds[] gaps)
    {
        const float back = -BlockPlan.WallThickness;
        // Both ends run one wall thickness past the room, which closes the corners.
        var from = back - length / 2;
        // The sweep goes from left to right with its position in from, so the doorways must be
        // sorted and must not overlap.
        foreach (var doorway in gaps.Where(gap => gap.Min.Y <= 0).OrderBy(gap => gap.Min.X))
        {
            yield return new Bounds(new(from, 0, back), new(doorway.Min.X, height, 0));
            yield return new Bounds(new(doorway.Min.X, doorway.Max.Y, back), new(doorway.Max.X, height, 0));
            from = doorway.Max.X;
        }

        yield return new Bounds(new(from, 0, back), new(length / 2 - back, height, 0));
    }

    /// <summary>Dirt climbs from the floor, higher in some places than in others.</summary>
    private static Color Grime(Vector3 point, float seed)
    {
        // Blotch reads X and Z, and Z is 0 all over a wall, so height goes in its place, scaled
        // down to stretch the patches upwards. The wall's length shifts the pattern, so that walls
        // of different lengths differ.
        var patches = Blotch(new Vector3(point.X + seed, 0, 0.4f * point.Y));
        return Color.Lerp(Color.White, Color.Hex(0xB5A88F), Scalar.SmoothStep(0.3f + patches, 0, point.Y) * 0.8f + 0.4f * Scalar.SmoothStep(0.55f, 0.9f, patches));
    }

    private static float Blotch(Vector3 point) => Noise.Fractal(new Vector2(point.X, point.Z) / 32, 24, octaves: 2);

    /// <summary>Even steps from one end to the other that also land on each mark in between.</summary>
    private static float[] Stops(float from, float to, float step, params IEnumerable<float> marks)
    {
        // Marks within 0.01 of an end, or equal to two decimals, would leave slivers of cells, so
        // they are dropped.
        float[] fixedStops = [from, .. marks.Where(mark => mark > from + 0.01f && mark < to - 0.01f).Order().DistinctBy(mark => MathF.Round(mark, 2)), to];
        return [.. fixedStops.Zip(fixedStops.Skip(1)).SelectMany(span =>
        {
            // From 0 to 2 with step 0.6 and a mark at 1, each span of 1 needs two cells, which
            // gives 0, 0.5, 1, 1.5, 2. Taking off 0.01 keeps a rounding error from adding a cell
            // to a span that fits exactly. A span yields its start but not its end, so the last
            // stop is added separately.
            var count = Scalar.CeilToInt((span.Second - span.First) / step - 0.01f);
            return Enumerable.Range(0, count).Select(i => float.Lerp(span.First, span.Second, (float)i / count));
        }), to];
    }

    private static Shape Grid(float[] columns, float[] rows, Func<float, float, Vector3> pointAt, Vector3 normal, Bounds[] gaps)
    {
        var builder = new ShapeBuilder();
        // A cell is left out when its middle is in a gap. That is exact because the gaps' edges
        // are themselves grid lines.
        builder.Grid(
            columns.Length - 1,
            rows.Length - 1,
            (column, row) => builder.Add(pointAt(columns[column], rows[row]), normal),
            (column, row) => gaps.Any(gap => gap.Contains(pointAt((columns[column] + columns[column + 1]) / 2, (rows[row] + rows[row + 1]) / 2))));
        return builder.ToShape();
    }
}
