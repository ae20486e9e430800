namespace Brenvik.Game.Core.Framework;

/// <summary>A state that needs no setting up or clearing away overrides neither.</summary>
public abstract class State
{
    public virtual void Initialize() { }

    public virtual void Dispose() { }
}

/// <summary>Switches between states, keeping one of each type and injecting it at every switch.</summary>
public sealed class StateManager<T>(Injector injector) where T : State
{
    private readonly OneListener<T> onChangeState = new();
    private readonly Dictionary<Type, T> statesMap = [];

    public event Action<T> CHANGE_STATE { add => onChangeState.Add(value); remove => onChangeState.Remove(value); }

    public T? Current
    {
        get;
        set
        {
            field?.Dispose();
            field = value;
            if (value is null)
                return;

            value.Initialize();
            onChangeState.Invoke(value);
        }
    }

    public void SwitchToState(T state)
    {
        injector.Inject(state);
        Current = state;
    }

    public void SwitchToState(Type type) => SwitchToState(statesMap.GetValueOrDefault(type) ?? (statesMap[type] = (T)Activator.CreateInstance(type)!));

    public void SwitchToState<TState>() where TState : T, new() => SwitchToState(typeof(TState));

    public void Dispose()
    {
        Current = null;
        statesMap.Clear();
    }
}
