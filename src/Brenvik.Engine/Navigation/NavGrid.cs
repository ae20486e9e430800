/*
 * Turns floor and obstacle boxes into a flat grid of square cells, and answers where a body's
 * centre can stand and whether it can go straight between two points. The constructor paints the
 * boxes into a mask, shrinks the free part by the body's radius and numbers what is left into
 * regions, which then stay as they are. Lookups turn a point into a cell index, z * width + x, and
 * read its number. Nearest serves both TryFindNearest and FindPath.
 */
namespace Brenvik.Engine.Navigation;

/// <summary>Where a body of some radius can stand on a level floor at y = 0. Only the x and z of the boxes count.</summary>
public sealed partial class NavGrid
{
    private const float CellSize = 0.125f;
    private const int Blocked = 0;

    private readonly Vector3 origin;
    private readonly int width;
    private readonly int depth;

    // Cells that can be walked between share a number.
    private readonly int[] regions;

    /// <param name="floors">Together, the floor; they may touch or overlap.</param>
    public NavGrid(IReadOnlyList<Bounds> floors, IReadOnlyList<Bounds> obstacles, float bodyRadius)
    {
        // The margin keeps a blocked border, so that no neighbour of a walkable cell is off the grid.
        var area = floors.Aggregate(Bounds.Empty, static (all, floor) => all.Including(floor)).Grown(bodyRadius + 2 * CellSize);
        origin = area.Min.Flat;
        width = Scalar.CeilToInt(area.Size.X / CellSize);
        depth = Scalar.CeilToInt(area.Size.Z / CellSize);
        regions = new int[width * depth];
        visits = new Visit[regions.Length];

        var isFree = new bool[regions.Length];
        foreach (var floor in floors)
            Paint(isFree, floor, true);
        // After the floors, because Paint overwrites and obstacles must win. The extra half cell
        // makes Paint, which goes by cell centres, take in each cell that a box overlaps.
        foreach (var obstacle in obstacles)
            Paint(isFree, obstacle.Grown(CellSize / 2), false);
        NumberRegions(KeepClear(isFree, bodyRadius - CellSize / 2));
    }

    /// <summary>The grid of the loaded scene, which the scene sets.</summary>
    public static NavGrid? Current
    {
        get => Runtime.Local<Slot>().Grid;
        set => Runtime.Local<Slot>().Grid = value;
    }

    public bool IsWalkable(Vector3 point) => RegionAt(point) != Blocked;

    /// <summary>Finds the nearest walkable point, if one lies within <paramref name="maxDistance"/>, height included.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        // With no cell found, this far-off point fails the check below. Nearest measures along the
        // floor only, so that check is also what brings in the height.
        nearest = Nearest(point, maxDistance, Blocked) ?? new Vector3(float.MaxValue);
        return Vector3.Distance(point, nearest) <= maxDistance;
    }

    /// <summary>Whether one can walk straight from one point to another.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        // Samples lie at most half a cell apart: a length of 1 takes 16. The start itself is not
        // tested, and no distance at all counts as clear.
        var steps = Scalar.CeilToInt((to - from).Flat.Length() / (CellSize / 2));
        for (var i = 1; i <= steps; i++)
        {
            if (!IsWalkable(Vector3.Lerp(from, to, (float)i / steps)))
                return false;
        }

        return true;
    }

    private (int X, int Z) CoordinatesOf(Vector3 point) =>
        (Scalar.FloorToInt((point.X - origin.X) / CellSize), Scalar.FloorToInt((point.Z - origin.Z) / CellSize));

    /// <summary>
    /// A point off the grid lands in a border cell, which is blocked, so callers need no range
    /// check.
    /// </summary>
    private int CellAt(Vector3 point)
    {
        var (x, z) = CoordinatesOf(point);
        return Math.Clamp(z, 0, depth - 1) * width + Math.Clamp(x, 0, width - 1);
    }

    private int RegionAt(Vector3 point) => regions[CellAt(point)];

    private Vector3 CentreOf(int cell) => origin + new Vector3(cell % width + 0.5f, 0, cell / width + 0.5f) * CellSize;

    /// <param name="region">The region to keep to, or <see cref="Blocked"/> for any.</param>
    private Vector3? Nearest(Vector3 point, float reach, int region)
    {
        bool Suits(int cell) => regions[cell] != Blocked && (region == Blocked || regions[cell] == region);

        point = point.Flat;
        if (Suits(CellAt(point)))
            return point;

        var (first, last) = (CellAt(point - new Vector3(reach)), CellAt(point + new Vector3(reach)));
        Vector3? nearest = null;
        // The bound is strict: a centre at exactly the reach is not taken.
        var least = reach * reach;
        for (var row = first / width; row <= last / width; row++)
        {
            for (var cell = row * width + first % width; cell <= row * width + last % width; cell++)
            {
                if (Suits(cell) && Vector3.DistanceSquared(CentreOf(cell), point) is var distance && distance < least)
                    (nearest, least) = (CentreOf(cell), distance);
            }
        }

        return nearest;
    }

    private void Paint(bool[] cells, Bounds box, bool value)
    {
        // Half a cell inwards at both ends picks the cells whose centres lie in the box: one from
        // 0.6 to 2.6 cells covers cells 1 and 2.
        var half = new Vector3(CellSize / 2);
        var (min, max) = (CoordinatesOf(box.Min + half), CoordinatesOf(box.Max - half));
        for (var z = Math.Max(min.Z, 0); z <= Math.Min(max.Z, depth - 1); z++)
        {
            for (var x = Math.Max(min.X, 0); x <= Math.Min(max.X, width - 1); x++)
                cells[z * width + x] = value;
        }
    }

    private bool[] KeepClear(bool[] isFree, float radius)
    {
        var reach = Scalar.CeilToInt(radius / CellSize);
        // The test adds back the half cell that the constructor took off. For a body of 0.3,
        // offsets up to 2.4 cells count: (2, 1) is in, (2, 2) is out.
        var offsets = (
            from z in Enumerable.Range(-reach, 2 * reach + 1)
            from x in Enumerable.Range(-reach, 2 * reach + 1)
            where new Vector2(x, z).Length() * CellSize <= radius + CellSize / 2
            select z * width + x).ToArray();

        var fits = new bool[isFree.Length];
        for (var cell = 0; cell < fits.Length; cell++)
        {
            fits[cell] = isFree[cell];
            for (var i = 0; fits[cell] && i < offsets.Length; i++)
                fits[cell] = isFree[cell + offsets[i]];
        }

        return fits;
    }

    private void NumberRegions(bool[] fits)
    {
        var region = Blocked;
        var pending = new Stack<int>();
        for (var seed = 0; seed < regions.Length; seed++)
        {
            if (!fits[seed] || regions[seed] != Blocked)
                continue;

            // Numbers start at 1, since 0 means blocked. Numbering a cell before pushing it keeps
            // it from being pushed twice.
            regions[seed] = ++region;
            pending.Push(seed);
            while (pending.TryPop(out var cell))
            {
                // Four neighbours are enough for Search's diagonal steps too, as those need both
                // side cells walkable, which joins the ends into one region.
                foreach (var next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - width, cell + width])
                {
                    if (!fits[next] || regions[next] != Blocked)
                        continue;

                    regions[next] = region;
                    pending.Push(next);
                }
            }
        }
    }

    /// <summary>
    /// Private, so that other types reach the stored grid only through Current.
    /// </summary>
    private sealed class Slot
    {
        public NavGrid? Grid { get; set; }
    }
}
