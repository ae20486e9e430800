namespace Brenvik.Game.Digging.Terrain;

/// <summary>One cut, in world space.</summary>
/// <param name="Opacity">Its strength; see <see cref="Stroke.Bite"/>.</param>
/// <param name="Size">The brush's radius along each axis.</param>
public readonly record struct ModificationParameters(
    Vector3 Position,
    BrushType Brush,
    ActionType Action,
    int TextureIndex,
    float Opacity,
    Vector3 Size,
    bool StalagmiteUpsideDown = false,
    bool OpacityIsTarget = false,
    CustomBrush? CustomBrush = null,
    Action? Callback = null);
