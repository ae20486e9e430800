/*
 * Builds cubes, circles and spheres as lists of points, which Draw turns into a glowing line on a
 * temporary node. Each shape is one continuous stroke, so a cube needs one line and a sphere
 * three.
 */
namespace Brenvik.Game.Core.Utilities;

/// <summary>Wire shapes that stay in the world for a while, for seeing what a query saw.</summary>
public static class DebugDrawUtils
{
    public static void DrawCube(Vector3 center, Vector3 size, Color color, float duration = 0) => DrawCube(center, size, Quaternion.Identity, color, duration);

    public static void DrawCube(Vector3 center, Vector3 size, Quaternion rotation, Color color, float duration = 0)
    {
        // One stroke over all twelve edges; a corner's three bits say which side of each axis it is on.
        int[] corners = [0, 1, 3, 2, 0, 4, 5, 1, 5, 7, 3, 7, 6, 2, 6, 4];
        // Corner 5 is binary 101, so it lies at plus half the size on x and z and minus half on y.
        // The offset is turned before the centre is added, so the cube rotates about its middle.
        // The stroke retraces three edges to cover all twelve.
        Draw(corners.Select(corner => center + Vector3.Transform(size * (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)), rotation)), color, duration);
    }

    public static void DrawCircle2D(Vector3 center, float radius, int segments, Color color, float duration = 0) =>
        Draw3DCircle(center, radius, segments, Vector3.Right, Vector3.Up, color, duration);

    /// <summary>
    /// The axes should be perpendicular and of unit length; otherwise the outline is stretched or
    /// skewed.
    /// </summary>
    public static void Draw3DCircle(Vector3 center, float radius, int segments, Vector3 axis1, Vector3 axis2, Color color, float duration = 0)
    {
        if (segments <= 0)
            return;

        // One point more than there are segments, so that the last meets the first and closes the
        // circle. Four segments give axis1, axis2, their opposites, and axis1 again.
        var turns = Enumerable.Range(0, segments + 1).Select(i => MathF.SinCos(MathF.Tau * i / segments));
        Draw(turns.Select(turn => center + radius * (axis1 * turn.Cos + axis2 * turn.Sin)), color, duration);
    }

    /// <summary>
    /// Three circles in mutually perpendicular planes stand for the sphere.
    /// </summary>
    public static void DrawSphere(Vector3 center, float radius, int segments, Color color, float duration = 0)
    {
        DrawCircle2D(center, radius, segments, color, duration);
        Draw3DCircle(center, radius, segments, Vector3.Forward, Vector3.Up, color, duration);
        Draw3DCircle(center, radius, segments, Vector3.Forward, Vector3.Right, color, duration);
    }

    internal static void Draw(IEnumerable<Vector3> points, Color color, float duration)
    {
        var line = new LineRenderer(new Material { Tint = color, Glow = 1 }) { Width = 0.02f };
        line.Points.AddRange(points);
        // A duration of zero still lasts two frames' worth of time, so that the line can be seen.
        Stage.Current.Add(new Node("Debug line").With(line)).DestroyAfter(MathF.Max(duration, 2 * Time.Delta));
    }
}
