namespace Brenvik.Game.State;

public interface IObserver
{
    /// <summary>Something has changed: read again whatever you show.</summary>
    void OnObjectChanged(Observable observable);

    /// <summary>Follows <see cref="OnObjectChanged"/> when the change was a gain worth announcing.</summary>
    void IncreaseObserversChanged(float value, string name) { }

    void DecreaseObserversChanged(float value, string name) { }
}
