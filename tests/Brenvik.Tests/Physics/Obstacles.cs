/*
 * Builds the obstacles that the physics tests share and puts them on a run's stage. Block and
 * Floor make boxes from their corners, Sheet makes a surface without thickness from a height
 * function, and AssertNear compares points within a tolerance.
 */
namespace Brenvik.Tests.Physics;

/// <summary>Things to bump into.</summary>
internal static class Obstacles
{
    public static Node Put(this TestRun run, Vector3 position, params IEnumerable<SceneObject> parts) =>
        run.Runtime.Stage.Add(new Node("Thing").At(position).With(parts));

    public static Node Block(this TestRun run, Vector3 min, Vector3 max) => run.Add(BoxCollider.Around(new Bounds(min, max)));

    public static Node Floor(this TestRun run) => run.Block(new Vector3(-20, -1, -20), new Vector3(20, 0, 20));

    /// <summary>A square of 12 m about the origin, in triangles of the ground's size.</summary>
    public static Mesh Sheet(Func<float, float, float> height)
    {
        // 41 vertices 0.3 apart make 40 cells, from -6 to 6.
        const int Side = 41;
        var vertices = new Vertex[Side * Side];
        var indices = new List<int>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var (x, z) = (i % Side * 0.3f - 6, i / Side * 0.3f - 6);
            vertices[i].Position = new Vector3(x, height(x, z), z);
            // Each vertex outside the first row and column closes the cell behind it with two
            // triangles: vertex 42 gives 42, 1, 41 and 41, 1, 0. Both are wound the same way, so
            // changing the order would turn the face that one-sided probes see.
            if (i % Side > 0 && i >= Side)
                indices.AddRange(i, i - Side, i - 1, i - 1, i - Side, i - Side - 1);
        }

        return new Mesh(vertices, [.. indices]);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.005f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");
}
