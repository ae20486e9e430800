/*
 * Checks the settings popup: the graphics presets it offers, the spacing of its button row and the
 * vibration switch. The first two tests write service files and preferences before entering the
 * game, because these are read on the way in, and then open the popup with Escape. The last one
 * replaces the platform's device with Motor, which records each vibration request so that the
 * calls can be compared.
 */
using Brenvik.Game.Services.Local;
using Brenvik.Game.Services.Ports;
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Hud;

public sealed class SettingsTests : IDisposable
{
    private const string TwoPresets = """{ "IsEnable": true, "GraphicSettings": [{ "Name": "Fast", "RenderScale": 0.5 }, { "Name": "Fine", "RenderScale": 0.9 }] }""";

    private readonly Bot bot = new(new PlaytestOptions());

    public void Dispose() => bot.Dispose();

    /// <summary>
    /// The first four lists are broken, empty, disabled or hold only null: no panel is offered, the
    /// stored index stays 1 and the scale stays 0.8. With two presets the index is held between 0
    /// and 1, so 7 picks Fine and -3 picks Fast.
    /// </summary>
    [Theory]
    [InlineData("\"{ broken\"", 1, null, 0.8f)]
    [InlineData("""{ "IsEnable": true, "GraphicSettings": [] }""", 1, null, 0.8f)]
    [InlineData("""{ "IsEnable": false, "GraphicSettings": [{ "Name": "Fast", "RenderScale": 0.5 }] }""", 1, null, 0.8f)]
    [InlineData("""{ "IsEnable": true, "GraphicSettings": [null] }""", 1, null, 0.8f)]
    [InlineData(TwoPresets, 1, 1, 0.9f)]
    [InlineData(TwoPresets, 7, 1, 0.9f)]
    [InlineData(TwoPresets, -3, 0, 0.5f)]
    public void Only_an_enabled_list_of_presets_is_offered_and_the_stored_choice_stays_within_it(string presets, int stored, int? shown, float renderScale)
    {
        // The presets are pasted in as raw JSON. The broken case is a quoted string, so the file
        // itself still parses and only the setting inside it is unreadable.
        bot.WriteFile(LocalRemoteConfig.FileName, $$"""{ "GraphicSetting": {{presets}} }""");
        bot.Prepare(_ => Preferences.Current.SetInt(nameof(GameManager.IndexSettingGraphic), stored));
        bot.EnterGame();

        bot.Press(Key.Escape);
        var settings = bot.WaitForPopup<PopupSetting>();

        Assert.Equal(shown is not null, settings.GraphicsPanel.Active);
        Assert.Equal(shown ?? stored, GameManager.Instance.IndexSettingGraphic);
        if (shown is { } index)
            Assert.Equal(index, settings.GraphicsDropdown.Value);
        Assert.Equal(renderScale, GraphicsQuality.Current.RenderScale, 3);
    }

    /// <summary>
    /// When the consent service fails there is no privacy button, and the remaining ones are spaced
    /// 108 apart instead of 23.
    /// </summary>
    [Theory]
    [InlineData(false, true, 23), InlineData(true, false, 108)]
    public void The_button_row_closes_up_for_the_privacy_button_and_spreads_out_without_it(bool consentFails, bool hasPrivacy, float spacing)
    {
        if (consentFails)
            bot.WriteFile("services.json", """{ "ConsentError": true }""");
        bot.EnterGame();

        bot.Press(Key.Escape);
        var settings = bot.WaitForPopup<PopupSetting>();

        Assert.Equal((hasPrivacy, spacing), (settings.PrivacyButton.Active, settings.ButtonRow.Layout!.Spacing));
    }

    [Fact]
    public void Switching_vibration_off_stops_the_one_under_way_and_starts_no_other()
    {
        bot.EnterGame();
        var motor = new Motor(Platform.Current.Device);
        Platform.Current.Device = motor;
        // An endless vibration is certain to be still running when the switch is clicked.
        Haptics.Vibrate(float.PositiveInfinity);

        bot.Press(Key.Escape);
        bot.Click(bot.WaitForPopup<PopupSetting>().VibrationToggle);
        // Asked for after the switch is off, so it must not reach the motor.
        Haptics.Pop();

        // The 0 is the request that stops the endless vibration; a third entry would mean that the
        // pop got through.
        Assert.Equal([float.PositiveInfinity, 0], motor.Calls);
        Assert.False(Haptics.IsEnabled);
    }

    /// <summary>
    /// Passes everything on to the real device except vibration, so the rest of the game sees no
    /// difference.
    /// </summary>
    private sealed class Motor(IDevice device) : IDevice
    {
        public List<float> Calls { get; } = [];

        public bool IsOnline => device.IsOnline;

        public string Id => device.Id;

        public string Version => device.Version;

        public string PackageId => device.PackageId;

        public float Dpi => device.Dpi;

        public float Scale => device.Scale;

        public bool IsTablet => device.IsTablet;

        public bool OpenLink(string link) => device.OpenLink(link);

        public void Vibrate(float seconds) => Calls.Add(seconds);
    }
}
