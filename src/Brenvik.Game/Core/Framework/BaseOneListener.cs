using System.Collections;

namespace Brenvik.Game.Core.Framework;

/// <summary>An ordered list of callbacks that may be added to and removed from while it is being invoked.</summary>
public abstract class BaseOneListener<T> : IEnumerable<T?> where T : Delegate
{
    private readonly List<T?> list = [];
    private int depth;

    public int Count { get; private set; }

    /// <summary>A callback that is already there moves to the end.</summary>
    public void Add(T action)
    {
        if (Count == 1 && Contains(action))
            return;

        Remove(action);
        list.Add(action);
        Count++;
    }

    public void Remove(T action)
    {
        if (list.IndexOf(action) is not (>= 0 and var index))
            return;

        list[index] = null;
        Count--;
    }

    public void RemoveAll()
    {
        list.Clear();
        Count = 0;
    }

    public bool Contains(T action) => list.Contains(action);

    /// <summary>Over the slots, emptied ones included.</summary>
    public IEnumerator<T?> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>With no live callback the slots are left as they are.</summary>
    protected void Deliver(Action<T> call)
    {
        if (Count == 0)
            return;

        depth++;
        try
        {
            for (int i = 0, length = list.Count; i < Math.Min(length, list.Count); i++)
            {
                if (list[i] is { } action)
                    call(action);
            }
        }
        finally
        {
            // Closing up under an outer delivery would make it skip callbacks.
            if (--depth == 0)
                list.RemoveAll(static slot => slot is null);
        }
    }
}
