namespace Brenvik.Playtests;

/// <summary>A step of a playtest did not come about.</summary>
public sealed class PlaytestException(string message, Exception? inner = null) : Exception(message, inner);
