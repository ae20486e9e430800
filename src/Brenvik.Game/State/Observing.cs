namespace Brenvik.Game.State;

public static class Observing
{
    /// <summary>Observes parts of the player's state until the component is destroyed.</summary>
    public static void Observe<T>(this T observer, params ReadOnlySpan<Observable> parts) where T : Component, IObserver
    {
        foreach (var part in parts)
        {
            part.AddObserver(observer);
            observer.Lifetime.Register(() => part.RemoveObserver(observer));
        }
    }
}
