namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    public bool FirebaseRemoteconfig => false;

    public void SetUserProperties(string key, string value) { }

    public static void AddDollarEvent(string type, string source, int amount) { }

    public static void SpendDollarEvent(string type, string spend, int amount) { }

    public static void OutOfEnergyEvent() { }

    public static void UseFuelEvent(string type, string method, float maxDepth) { }

    public static void GetFuelEvent(string type, string method, float maxDepth) { }

    public static void UnlockOrderEvent(float depth, float playTime) { }
}
