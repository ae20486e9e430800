/*
 * Typed fronts for the callback list, taking none to four arguments. Each Invoke wraps its
 * arguments in a lambda for Deliver, which calls the callbacks in list order. An exception from
 * one skips the rest and reaches the caller.
 */
namespace Brenvik.Game.Core.Framework;

public sealed class OneListener : BaseOneListener<Action>
{
    public void Invoke() => Deliver(static action => action());
}

public sealed class OneListener<T1> : BaseOneListener<Action<T1>>
{
    public void Invoke(T1 a) => Deliver(action => action(a));
}

public sealed class OneListener<T1, T2> : BaseOneListener<Action<T1, T2>>
{
    public void Invoke(T1 a, T2 b) => Deliver(action => action(a, b));
}

public sealed class OneListener<T1, T2, T3> : BaseOneListener<Action<T1, T2, T3>>
{
    public void Invoke(T1 a, T2 b, T3 c) => Deliver(action => action(a, b, c));
}

public sealed class OneListener<T1, T2, T3, T4> : BaseOneListener<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 a, T2 b, T3 c, T4 d) => Deliver(action => action(a, b, c, d));
}
