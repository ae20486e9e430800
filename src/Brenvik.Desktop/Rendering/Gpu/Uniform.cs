namespace Brenvik.Desktop.Rendering.Gpu;

/// <summary>Every uniform of every shader, each named as it is there without the leading "u".</summary>
internal enum Uniform
{
    ViewProjection, ClipPlane, Eye, Pixel,
    Model, NormalMatrix, Joints,
    Sky, Ground, Key, ToKey, Lamps, Daylight, FogColor, FogRamp, LightPlaces, LightColors,
    Tint, Cut, FlipV, TwoSided, Gloss, Glow, Covering, Soil, LayerTops, Width,
}
