namespace Brenvik.Game.Services.Ports;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    Mrec,
    Overlay,
}

/// <summary>A showing goes: displayed, revenue paid, rewarded if it was earned, hidden.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RevenuePaid,
    Clicked,
    Rewarded,
    Hidden,
}

public enum AdPosition
{
    Bottom,
    Top,
    Centre,
    CentreLeft,
    CentreRight,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>The layouts in which a network draws a native ad: one made for a given size, or its own large one.</summary>
public enum NativeTemplate
{
    Medium,
    Large,
}

/// <summary>The corner of a native ad's picture that carries the mark saying that it is an ad.</summary>
public enum AdChoicesPlacement
{
    TopLeft,
    TopRight,
    BottomRight,
    BottomLeft,
}

/// <summary>The shape of a native ad's picture.</summary>
public enum MediaAspectRatio
{
    Any,
    Landscape,
    Portrait,
    Square,
}

/// <summary>What a native ad is asked for with.</summary>
public readonly record struct NativeAdOptions(AdChoicesPlacement AdChoices, MediaAspectRatio MediaAspectRatio);

/// <summary>Where an ad that does not fill the screen goes, in dp. A zero size leaves the choice to the network.</summary>
/// <param name="Offset">From the position, y downward.</param>
public readonly record struct AdFrame(AdPosition Position, Vector2 Size = default, Vector2 Offset = default);

/// <summary>What a network says about an ad along with a notice.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat)
{
    /// <summary>Who served the ad, if that is known.</summary>
    public string? NetworkName { get; init; }

    public string Placement { get; init; } = "";

    public string NetworkPlacement { get; init; } = "";

    public double Revenue { get; init; }

    public string Currency { get; init; } = "USD";

    public long Micros => (long)Math.Round(Revenue * 1e6);

    /// <summary>Why a load or a display failed.</summary>
    public string Error { get; init; } = "";
}

/// <summary>One slot of one format. Its notices come on the main thread in a later frame, never inside a call.</summary>
public interface IAdUnit
{
    event Action<AdEvent, AdInfo>? Noticed;

    /// <summary>Loaded; a full-screen ad stops being so when it is shown.</summary>
    bool IsReady { get; }

    AdFrame Frame { get; set; }

    /// <summary>For a native ad: set before it loads.</summary>
    NativeAdOptions NativeOptions { get; set; }

    /// <summary>For a native ad: set before it is shown.</summary>
    NativeTemplate Template { get; set; }

    void Load();

    /// <summary>An ad with a <see cref="Frame"/> that is still loading appears once it has loaded.</summary>
    void Show();

    void Hide();

    /// <summary>Takes it off the screen for good; no more notices come.</summary>
    void Destroy();
}
