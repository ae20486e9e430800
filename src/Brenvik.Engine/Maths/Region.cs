namespace Brenvik.Engine.Maths;

/// <summary>A box of grid cells, both corners included.</summary>
public readonly record struct Region(Int3 Min, Int3 Max)
{
    /// <summary>Holds nothing, and vanishes when joined with a cell.</summary>
    public static Region Empty => new(Int3.All(1 << 28), Int3.All(-1 << 28));

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y || Min.Z > Max.Z;

    public Int3 Size => Max - Min + Int3.All(1);

    public int Volume => IsEmpty ? 0 : Size.X * Size.Y * Size.Z;

    public static Region Cube(Int3 min, int side) => new(min, min + Int3.All(side - 1));

    public bool Contains(Int3 cell) => Nearest(cell) == cell && !IsEmpty;

    public Int3 Nearest(Int3 cell) => Int3.Min(Int3.Max(cell, Min), Max);

    public Region Including(Int3 cell) => new(Int3.Min(Min, cell), Int3.Max(Max, cell));

    public Region Within(Region limits) => new(Int3.Max(Min, limits.Min), Int3.Min(Max, limits.Max));

    public Region Grown(int margin) => new(Min - Int3.All(margin), Max + Int3.All(margin));

    /// <summary>A cell's place when they are counted with x outermost and z innermost, which is also how they are enumerated.</summary>
    public int IndexOf(Int3 cell) => ((cell.X - Min.X) * (Max.Y - Min.Y + 1) + cell.Y - Min.Y) * (Max.Z - Min.Z + 1) + cell.Z - Min.Z;

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(Region region)
    {
        private int left = region.Volume;
        private int x = region.Min.X;
        private int y = region.Min.Y;
        private int z = region.Min.Z - 1;

        public readonly Int3 Current => new(x, y, z);

        public bool MoveNext()
        {
            if (++z > region.Max.Z)
                (y, z) = (y + 1, region.Min.Z);
            if (y > region.Max.Y)
                (x, y) = (x + 1, region.Min.Y);
            return left-- > 0;
        }
    }
}
