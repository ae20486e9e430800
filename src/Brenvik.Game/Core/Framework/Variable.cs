namespace Brenvik.Game.Core.Framework;

/// <summary>A shared value that tells of its changes.</summary>
public class Variable<T> where T : struct, IEquatable<T>
{
    private T value;

    public event Action<T>? OnValueChanged;

    public T Value
    {
        get => value;
        set
        {
            if (value.Equals(this.value))
                return;

            this.value = value;
            OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the value without telling anyone.</summary>
    public virtual void Initialize(T start) => value = start;
}

public sealed class FloatVariable : Variable<float>;

/// <summary>A starting value that becomes a <see cref="Variable{T}"/> of its own and then follows it.</summary>
public abstract class VariableData<T> where T : struct, IEquatable<T>
{
    private T value;

    public Variable<T>? Source { get; private set; }

    public T Value => value = Source?.Value ?? value;

    public virtual void Initialize()
    {
        Source = CreateSource();
        Source.Initialize(value);
    }

    public virtual void Initialize(T start)
    {
        value = start;
        Initialize();
    }

    protected abstract Variable<T> CreateSource();
}

public sealed class FloatVariableData : VariableData<float>
{
    protected override Variable<float> CreateSource() => new FloatVariable();
}
