namespace Brenvik.Game;

// TODO: MapManager gets this for real with the inmates.
public static class InmateBroadcasts
{
    public static void TriggerInmateTradding(this MapManager map) { }
}
