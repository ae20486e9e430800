namespace Brenvik.Engine.UI;

/// <summary>A rule that places a widget's active, non-floating children and tells how much room they need.</summary>
public abstract record Layout
{
    public float Spacing { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; init; } = Align.Centre;

    internal abstract float MeasureWidth(Widget parent);

    internal abstract float MeasureHeight(Widget parent, float width);

    internal abstract void Arrange(Widget parent, Rect room);

    private protected static Members MembersOf(Widget parent) => new(parent.Children);

    /// <summary>Walks the children that a layout places, without allocating.</summary>
    private protected struct Members(IReadOnlyList<Node> children)
    {
        private int index = -1;

        public readonly Widget Current => (Widget)children[index];

        public readonly int Count
        {
            get
            {
                var count = 0;
                foreach (var _ in this)
                    count++;
                return count;
            }
        }

        public readonly Members GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < children.Count)
            {
                if (children[index] is Widget { Active: true, Floats: false })
                    return true;
            }

            return false;
        }
    }
}
