namespace Brenvik.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The same colour as an amount of light, which can be added and scaled.</summary>
    public Vector3 Linear => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f));

    /// <summary>Red in the lowest byte, as vertices and pixels hold it.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Unpack(uint packed) => new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t), Scalar.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    private static uint Byte(float part) => (uint)(Scalar.Clamp01(part) * 255 + 0.5f);
}
