namespace Brenvik.Game.Core;

/// <summary>Who is created before whom when a scene loads. Ordinary components come last, at 0.</summary>
public static class CreationOrders
{
    /// <summary>What the session needs in order to load: tables, sound, pools, the interface layers, the ground.</summary>
    public const int Foundation = -300;

    /// <summary>The session hub, which loads the saved game.</summary>
    public const int Session = -200;

    /// <summary>The other managers, which may read the saved game as they are created.</summary>
    public const int Manager = -100;
}
