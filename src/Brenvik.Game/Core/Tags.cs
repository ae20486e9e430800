/*
 * Holds the tag strings as constants, so each is spelled in one place.
 */
namespace Brenvik.Game.Core;

public static class Tags
{
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    public const string Breakable = "Breakable";
    public const string ObjectPhysic = "ObjectPhysic";
}
