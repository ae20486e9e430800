namespace Brenvik.Content.Models.Kit;

/// <summary>Collects the triangles of a new primitive. Each faces the way its corners' normals do, in whatever order they are given.</summary>
public sealed class ShapeBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Uvs in metres on whichever axis plane faces the normal most, upright on walls.</summary>
    public static Vector2 Project(Vector3 position, Vector3 normal)
    {
        var facing = Vector3.Abs(normal);
        if (facing.Y > facing.X && facing.Y > facing.Z)
            return new Vector2(position.X, position.Z);

        return new Vector2(facing.X > facing.Z ? position.Z : position.X, -position.Y);
    }

    public int Add(Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        vertices.Add(new Vertex(position, normal, uv ?? Project(position, normal), uint.MaxValue));
        return vertices.Count - 1;
    }

    /// <summary>A triangle without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front.LengthSquared() < 1e-16f)
            return;

        var agrees = Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Corners in order around it.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A sheet of cells; <paramref name="corner"/> adds the vertex of each column and row, both ends included.</summary>
    public void Grid(int columns, int rows, Func<int, int, int> corner, Func<int, int, bool>? omits = null)
    {
        var corners = new int[columns + 1, rows + 1];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                corners[column, row] = corner(column, row);
                if (row > 0 && column > 0 && omits?.Invoke(column - 1, row - 1) != true)
                    Quad(corners[column - 1, row - 1], corners[column, row - 1], corners[column, row], corners[column - 1, row]);
            }
        }
    }

    public Shape ToShape() => new([.. vertices], [.. indices]);
}
