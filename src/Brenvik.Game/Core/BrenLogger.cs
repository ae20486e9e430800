/*
 * Puts channel and colour markup around messages and hands them to the engine's log. The
 * informational overloads all end in Log(string), the one place that reads the switch. Warnings,
 * errors and exceptions go straight to the engine, whatever the switch says.
 */
namespace Brenvik.Game.Core;

/// <summary>Logging in named channels. Informational lines are written only while the switch is on.</summary>
public static class BrenLogger
{
    public static bool IsLogsEnabled
    {
        get => Runtime.Local<Switch>().IsOn;
        set => Runtime.Local<Switch>().IsOn = value;
    }

    public static void Log(string mess)
    {
        if (IsLogsEnabled)
            Engine.Log.Info(mess);
    }

    public static void Log(string mess, Color color) => Log(Coloured(mess, color));

    public static void LogChannel(string channelName, string mess) => Log($"#{channelName}# {mess}");

    public static void LogChannel(string channelName, string mess, Color color) => LogChannel(channelName, Coloured(mess, color));

    /// <summary>A colour of nothing at all, transparent black, leaves the message uncoloured.</summary>
    public static void LogChannelFSM(string channelName, string mess, Color color = default) =>
        LogChannel(channelName, IsNone(color) ? mess : Coloured(mess, color));

    public static void Warning(string mess) => Engine.Log.Warning(mess);

    public static void Error(string mess) => Engine.Log.Error(mess);

    public static void Exception(Exception exception) => Engine.Log.Error(exception);

    /// <summary>
    /// Alpha is part of the sum, so opaque black still counts as a colour.
    /// </summary>
    private static bool IsNone(Color color) =>
        color.R * color.R + color.G * color.G + color.B * color.B + color.A * color.A < 1e-10f;

    /// <summary>
    /// Writes the three lowest bytes of the packed value, lowest first, and drops the top one:
    /// 0xFF332211 gives #112233.
    /// </summary>
    private static string Coloured(string mess, Color color) =>
        $"<color=#{color.Packed & 255:X2}{color.Packed >> 8 & 255:X2}{color.Packed >> 16 & 255:X2}>{mess}</color>";

    private sealed class Switch
    {
        public bool IsOn { get; set; }
    }
}
