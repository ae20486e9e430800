namespace Brenvik.Engine;

/// <summary>A part of the engine that takes its turn in every frame, from its first <see cref="Runtime.Local{T}"/> on.</summary>
public abstract class RuntimeSystem
{
    /// <summary>First in the frame, also while the game is suspended.</summary>
    protected internal virtual void ReadInput() { }

    /// <summary>After the components' fixed updates.</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>Between the updates and the late updates.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Last in the frame, also while the game is suspended.</summary>
    protected internal virtual void PrepareToDraw() { }
}
