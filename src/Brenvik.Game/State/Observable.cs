namespace Brenvik.Game.State;

public interface IObservable
{
    void SetChanged(float value, bool increase, string name, bool ignoreIncreaseDecreaseObserverChanged);

    void AddObserver(IObserver observer);

    void RemoveObserver(IObserver observer);
}

/// <summary>A part of the player's state that announces its changes. Observers may come and go during an announcement.</summary>
public abstract class Observable : IObservable
{
    // Leaving only empties a slot, so that the indices of an announcement under way stay valid.
    private readonly List<IObserver?> observers = [];
    private int count;
    private int announcementsUnderWay;

    public bool IsChanged { get; private set; }

    /// <summary>Without arguments, a plain notification that reaches <see cref="IObserver.OnObjectChanged"/> only.</summary>
    public virtual void SetChanged(float value = 0, bool increase = true, string name = "", bool ignoreIncreaseDecreaseObserverChanged = false)
    {
        IsChanged = true;
        if (count == 0)
            return;

        announcementsUnderWay++;
        try
        {
            Announce(ignoreIncreaseDecreaseObserverChanged ? 0 : value, increase, name);
        }
        finally
        {
            announcementsUnderWay--;
        }

        if (announcementsUnderWay == 0 && count != observers.Count)
            observers.RemoveAll(static slot => slot is null);
    }

    /// <summary>An observer that is already registered moves to the end.</summary>
    public virtual void AddObserver(IObserver observer)
    {
        var slot = observers.IndexOf(observer);
        if (slot < 0)
        {
            observers.Add(observer);
            OnObserversChanged(++count);
        }
        else if (count != 1)
        {
            observers[slot] = null;
            observers.Add(observer);
        }
    }

    public virtual void RemoveObserver(IObserver observer)
    {
        var slot = observers.IndexOf(observer);
        if (slot < 0)
            return;

        observers[slot] = null;
        OnObserversChanged(--count);
    }

    public void Clear()
    {
        observers.Clear();
        count = 0;
        OnObserversChanged(0);
    }

    public void Commit() => IsChanged = false;

    public void SetChangedAndCommit()
    {
        SetChanged();
        Commit();
    }

    protected virtual void OnObserversChanged(int count) { }

    private void Announce(float amount, bool increase, string name)
    {
        var present = observers.Count;
        for (var i = 0; i < present && i < observers.Count; i++)
        {
            if (observers[i] is not { } observer)
                continue;

            observer.OnObjectChanged(this);
            if (amount > 0 && increase)
                observer.IncreaseObserversChanged(amount, name);
            else if (amount > 0)
                observer.DecreaseObserversChanged(amount, name);
        }
    }
}
