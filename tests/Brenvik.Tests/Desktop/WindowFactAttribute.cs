namespace Brenvik.Tests.Desktop;

/// <summary>A test that needs a <see cref="VirtualDesktop"/>, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
