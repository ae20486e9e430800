using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brenvik.Game.Services.RemoteConfig;

/// <summary>Where the service found a value.</summary>
public enum ValueSource
{
    StaticValue,
    DefaultValue,
    RemoteValue,
}

/// <summary>One remote value, read as whatever its reader expects. A missing key is the empty text.</summary>
public sealed partial class RemoteConfigValue
{
    /// <summary>Names the value in the log, if it is not the number that its reader expects.</summary>
    public string Key { get; set; } = "";

    public byte[] Data { get; private set; } = [];

    public byte[] ByteArrayValue => Data;

    /// <summary>A copy takes only the text, so this keeps its first value.</summary>
    public ValueSource Source { get; }

    public string StringValue
    {
        get => Encoding.UTF8.GetString(Data);
        set => Data = Encoding.UTF8.GetBytes(value);
    }

    /// <summary>-1 for what is no number, so that a value of 0 or more means that the key is present.</summary>
    public float FloatValue => Parse<float>(fallback: -1);

    public double DoubleValue => Parse<double>(fallback: 0);

    /// <summary>0 for anything but a whole number, even "2.5".</summary>
    public int IntegerValue => Parse<int>(fallback: 0);

    public long LongValue => Parse<long>(fallback: 0);

    /// <exception cref="FormatException">The text is neither a yes nor a no.</exception>
    public bool BooleanValue => StringValue switch
    {
        var text when TruePattern().IsMatch(text) => true,
        var text when FalsePattern().IsMatch(text) => false,
        var text => throw new FormatException($"ConfigValue '{text}' is not a boolean value"),
    };

    public bool IsNAN() => double.IsNaN(DoubleValue);

    /// <summary>Takes over the service's text for a key.</summary>
    public static void Clone(RemoteConfigValue value, string firebaseValue) => value.StringValue = firebaseValue;

    /// <summary>Stores the number's four bytes, not its digits.</summary>
    public void SetNumber(int number) => Data = BitConverter.GetBytes(number);

    // Like any such pattern, each also takes its word with one line break after it.
    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex TruePattern();

    // The empty text is a no.
    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex FalsePattern();

    private T Parse<T>(T fallback) where T : struct, IParsable<T>
    {
        if (T.TryParse(StringValue, CultureInfo.InvariantCulture, out var number))
            return number;

        if (Data.Length > 0)
            Log.Warning($"The remote value {Key} cannot be read as a number: '{StringValue}'");
        return fallback;
    }
}
