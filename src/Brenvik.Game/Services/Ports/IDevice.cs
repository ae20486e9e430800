namespace Brenvik.Game.Services.Ports;

public interface IDevice
{
    /// <summary>Offline there are no ads and no remote overrides.</summary>
    bool IsOnline { get; }

    string Id { get; }

    /// <summary>The installed game's version, "a.b.c".</summary>
    string Version { get; }

    string PackageId { get; }

    /// <summary>0 when unknown.</summary>
    float Dpi { get; }

    /// <summary>Pixels to a dp, the unit in which ads are sized.</summary>
    float Scale { get; }

    bool IsTablet { get; }

    /// <summary>Shows a web page. Anything but an http or https address is refused: a desktop would run it as a program.</summary>
    bool OpenLink(string link);

    /// <summary>Replaces any vibration under way; 0 stops it.</summary>
    void Vibrate(float seconds);
}

public interface IStoreReview
{
    /// <summary>Prepares a review, and says whether one can be launched.</summary>
    Task<bool> Request();

    Task Launch();
}
