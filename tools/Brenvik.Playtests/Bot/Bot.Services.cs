using System.Text.Json.Nodes;
using Brenvik.Game.Services.Local;

namespace Brenvik.Playtests;

// Sitting through ads, switching them off, and reading what was reported.
public sealed partial class Bot
{
    /// <summary>Before the launch: the formats never load.</summary>
    public void TurnOffAds(params AdFormat[] formats) => WriteFile(ServiceSettings.FileName,
        $$"""{ "Ads": { {{string.Join(", ", formats.Select(format => $$"""  "{{format}}": { "NoFill": true }"""))}} } }""");

    public void WaitForAd(float limit = 10) => WaitUntil(() => ServicePanel.IsAnyOpen, limit, step: "a full-screen ad");

    /// <summary>Waits for a full-screen ad and sees it out, which earns its reward if it has one.</summary>
    public void WatchAd(float limit = 10) => LeaveAd(Key.Enter, limit);

    /// <summary>Waits for a full-screen ad and closes it as soon as it can, which forgoes any reward.</summary>
    public void CloseAd(float limit = 10) => LeaveAd(Key.Escape, limit);

    /// <summary>What one back-end has been sent so far, over all launches.</summary>
    public List<(string Name, JsonObject Parameters)> Events(string backend = "analytics")
    {
        var path = Path.Combine(DataDirectory, AnalyticsLog.FileName);
        return
        [
            .. (File.Exists(path) ? File.ReadLines(path) : []).Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["backend"] == backend)
                .Select(entry => ((string)entry["name"]!, entry["parameters"]!.AsObject())),
        ];
    }

    public int TimesReported(string eventName) => Events().Count(entry => entry.Name == eventName);

    /// <summary>Also that no event has failed to be built.</summary>
    public void ExpectReported(params string[] eventNames)
    {
        var reported = Events().Select(entry => entry.Name).ToHashSet();
        Expect(reported.IsSupersetOf(eventNames), $"a report of {string.Join(", ", eventNames.Except(reported))}");
        Expect(!reported.Contains("error_event"), "no event to fail");
    }

    private void LeaveAd(Key key, float limit)
    {
        WaitForAd(limit);
        var panel = Stage.Current.Find<ServicePanel>()!;
        WaitUntil(() => Ui.ButtonFor(key)?.IsWithin(panel.Node) == true, step: "the ad to offer a way out");
        Press(key);
        Wait(0.1f);
    }
}
