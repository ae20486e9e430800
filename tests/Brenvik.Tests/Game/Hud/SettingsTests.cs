using Brenvik.Game.Services.Local;
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Hud;

public sealed class SettingsTests : IDisposable
{
    private const string TwoPresets = """{ "IsEnable": true, "GraphicSettings": [{ "Name": "Fast", "RenderScale": 0.5 }, { "Name": "Fine", "RenderScale": 0.9 }] }""";

    private readonly Bot bot = new(new PlaytestOptions());

    public void Dispose() => bot.Dispose();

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
}
