/*
 * Formats numbers for display and scales BigInteger amounts by decimal factors, turning each
 * factor into an integer fraction and multiplying before dividing, so that only the final division
 * drops digits.
 */
namespace Brenvik.Game.Core.Utilities;

public static class NumericExtensions
{
    /// <summary>Whole hours, minutes and seconds, each followed by its separator: "01:02:05".</summary>
    public static string FormatSecondsToHHMMSS(this float totalSeconds, string h = ":", string m = ":", string s = "")
    {
        var whole = (int)MathF.Max(0, totalSeconds);
        return $"{whole / 3600:D2}{h}{whole % 3600 / 60:D2}{m}{whole % 60:D2}{s}";
    }

    public static float ToPercentage(this float value) => value * 100;

    public static string ToPercentageString(this float value) => $"{value.ToPercentage():0.##}";

    public static (BigInteger Numerator, BigInteger Denominator) GetFraction(this decimal d)
    {
        var bits = decimal.GetBits(d);
        // The first three ints hold the digits without their scale, and the sign is passed
        // separately: -1.25 gives -125 over 100.
        return (new BigInteger(new decimal(bits[0], bits[1], bits[2], d < 0, 0)), BigInteger.Pow(10, d.Scale));
    }

    public static BigInteger DecimalMultiply(this BigInteger a, decimal b)
    {
        var (numerator, denominator) = b.GetFraction();
        // The division truncates toward zero: 7 times 1.5 is 7 * 15 / 10 = 10.
        return a * numerator / denominator;
    }

    public static BigInteger DecimalMultiply(this BigInteger a, float b) => a.DecimalMultiply((decimal)b);

    public static BigInteger DecimalDivide(this BigInteger a, decimal b)
    {
        var (numerator, denominator) = b.GetFraction();
        // A zero divisor has a zero numerator, so this throws DivideByZeroException.
        return a * denominator / numerator;
    }
}
