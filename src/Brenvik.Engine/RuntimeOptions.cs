using System.Globalization;

namespace Brenvik.Engine;

/// <summary>Everything that a run takes from the world outside it.</summary>
public sealed record RuntimeOptions
{
    public required string DataDirectory { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The source of local and UTC dates.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>The source of the identifiers that name an install, which no seed may repeat.</summary>
    public Func<Guid> Identities { get; init; } = Guid.NewGuid;

    public CultureInfo DeviceCulture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Makes every worker job finish in the frame after it began, so that a seed always plays out the same way.</summary>
    public bool LockstepJobs { get; init; }

    /// <summary>Turns on the developers' aids.</summary>
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Shows a web page to the player; absent when the host has no browser to offer.</summary>
    public Action<Uri>? OpenLink { get; init; }
}
