namespace Brenvik.Engine.Graphics;

/// <summary>The interface, drawn over everything else at the window's full resolution.</summary>
public sealed class Overlay
{
    /// <summary>Raised with the emptied list just before it is drawn, so never in a run that nobody watches.</summary>
    public event Action<DrawList>? Drawing;

    public DrawList DrawList { get; } = new();

    /// <summary>Brings the list up to date. Without a listener it keeps what it holds.</summary>
    public DrawList Prepare()
    {
        if (Drawing is { } drawing)
        {
            DrawList.Clear();
            Log.Guard(drawing, DrawList);
        }

        return DrawList;
    }
}
