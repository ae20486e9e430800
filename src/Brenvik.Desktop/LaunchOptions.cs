namespace Brenvik.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string DataDirectory, (int Width, int Height) Size, bool IsFullScreen, int Seed);
