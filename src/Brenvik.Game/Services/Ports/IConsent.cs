namespace Brenvik.Game.Services.Ports;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum PrivacyOptionsRequirementStatus
{
    Unknown,
    NotRequired,
    Required,
}

/// <param name="DebugGeography">The region that the test devices pretend to be in.</param>
public sealed record ConsentRequest(bool IsUnderAgeOfConsent = false, string? DebugGeography = null, IReadOnlyList<string>? TestDeviceIds = null);

/// <summary>The platform that asks for consent to ads and remembers the answer. Each task ends with an error's message, or null.</summary>
public interface IConsent
{
    bool CanRequestAds { get; }

    ConsentStatus Status { get; }

    PrivacyOptionsRequirementStatus PrivacyOptions { get; }

    Task<string?> Update(ConsentRequest request);

    Task<string?> ShowFormIfRequired();

    Task<string?> ShowPrivacyOptionsForm();
}
