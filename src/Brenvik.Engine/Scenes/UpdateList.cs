/*
 * Keeps the components due one per-frame hook and calls them in the order they were added. Stage
 * offers a component when it begins to run, and Run drops it once it has stopped. The Listed bit
 * marks a held slot, so a repeated offer adds nothing.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brenvik.Engine.Scenes;

[Flags]
internal enum Hook
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>The running components that override one per-frame hook; the others cost nothing.</summary>
internal sealed class UpdateList(Hook hook, string method, Action<Component> call)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<Component> members = [];

    public void Offer(Component component)
    {
        if ((component.Listed & hook) != 0 || !Overrides.GetOrAdd((component.GetType(), method), IsOverridden))
            return;

        component.Listed |= hook;
        members.Add(component);
    }

    public void Run(bool isSuspended)
    {
        var kept = 0;
        // Fixed before any hook runs, so a component enlisted by one waits for the next run.
        var count = members.Count;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning || (hook == Hook.FixedUpdate && component.SkipsFixedUpdate))
            {
                // Lets a later Offer add it again.
                component.Listed &= ~hook;
                continue;
            }

            members[kept++] = component;
            if (isSuspended ? component.UpdatesWhileSuspended : component.IsStarted)
                Log.Guard(call, component);
        }

        // With 5 members, 2 dropped and 1 added meanwhile, indexes 3 and 4 go and the added one
        // moves to 3.
        members.RemoveRange(kept, count - kept);
    }

    private static bool IsOverridden((Type Type, string Method) key) =>
        key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
