namespace Brenvik.Desktop.Rendering;

/// <summary>What one frame drew, through all its cameras and with its interface.</summary>
public readonly record struct FrameStatistics(int DrawCalls, int Triangles);
