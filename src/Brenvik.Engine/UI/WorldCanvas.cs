namespace Brenvik.Engine.UI;

/// <summary>Shows a tree of widgets as a sign in the world, in its node's x-y plane and readable from -z. The sign takes no input.</summary>
public sealed class WorldCanvas : Component
{
    private const float PixelsPerUnit = 1;

    private static readonly Rect Unclipped = new(new Vector2(-1e6f), new Vector2(1e6f));

    private DrawListRenderer? renderer;

    /// <summary>It becomes a child of the node, with its pivot on the node's origin.</summary>
    public required Widget Content { get; init; }

    public float MetresPerUnit { get; init; } = 0.002f;

    public bool FacesCamera { get; init; }

    protected internal override void OnCreate()
    {
        var sign = new Node("Sign") { Layer = Node.Layer };
        renderer = sign.Add(new DrawListRenderer { FacesCamera = FacesCamera, MetresPerPixel = MetresPerUnit });
        renderer.Drawing += Draw;
        Node.AddChild(sign.With(Content));
    }

    protected internal override void OnEnable() => renderer?.Enabled = true;

    protected internal override void OnDisable() => renderer?.Enabled = false;

    private void Draw(DrawList list)
    {
        if (!Content.Active || !Matrix4x4.Invert(Content.Parent!.WorldMatrix, out var toSign))
            return;

        renderer?.Reach = Content.Size.Length() * MetresPerUnit * Node.WorldScale.X;
        UiSystem.Current.Painter.Draw(Content, list, toSign, PixelsPerUnit, Unclipped);
    }
}
