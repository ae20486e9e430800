namespace Brenvik.Engine.Graphics;

/// <summary>All that a run has to show right now. Components enter and leave it as they are enabled and disabled; a renderer reads it.</summary>
public sealed class Scenery
{
    private readonly List<Camera> due = [];
    private Action<Camera>? painter;

    public static Scenery Current => Runtime.Local<Scenery>();

    public List<Visual> Visuals { get; } = [];

    public List<PointLight> Lights { get; } = [];

    public List<Outline> Outlines { get; } = [];

    /// <summary>In the order in which they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>
    /// Hands each enabled camera to <paramref name="paint"/> in turn, between its hooks, as well as any camera that a hook asks for.
    /// Cameras with a target go first, so that the window shows their pictures of this very frame.
    /// </summary>
    public void Draw(Action<Camera> paint)
    {
        due.Clear();
        foreach (var camera in Cameras)
        {
            var place = due.Count;
            while (place > 0 && Rank(due[place - 1]).CompareTo(Rank(camera)) > 0)
                place--;
            due.Insert(place, camera);
        }

        painter = paint;
        try
        {
            foreach (var camera in due)
                camera.DrawWithHooks(paint);
        }
        finally
        {
            painter = null;
        }
    }

    internal void DrawOnRequest(Camera camera) => painter?.Invoke(camera);

    private static (bool, int) Rank(Camera camera) => (camera.Target is null, camera.Order);
}
