/*
 * Boots the game from its boot scene on a bare TestRun and checks that it arrives in play when
 * services hang, throw, await the player or ask for an update. A test first writes its settings
 * files and swaps ports on Platform.Current, then calls Boot, which registers the resources, loads
 * the scene and runs frames for a given game time. Faulty wraps a real port and replaces one
 * operation, while Never supplies an answer that does not come.
 */
using System.Reflection;
using Brenvik.Content;
using Brenvik.Content.Scenes;
using Brenvik.Game.Services.Local;

namespace Brenvik.Tests.Game.Session;

public sealed class BootTests : IDisposable
{
    private readonly TestRun run = new();

    private static Platform Ports => Platform.Current;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("analytics", true), InlineData("remote", true), InlineData("direct ads", true), InlineData("mediated ads", false), InlineData("consent", false)]
    public void The_game_goes_on_without_a_service_that_never_answers(string service, bool hasRewardedAds)
    {
        run.Runtime.Data.WriteText(ServiceSettings.FileName, """{ "ConsentRequired": false, "Ads": { "AppOpen": { "NoFill": true } } }""");
        // Only the matching arm runs, and its assignment to the port is the whole purpose; the
        // resulting value is not used.
        object _ = service switch
        {
            "analytics" => Ports.Analytics = Faulty.Of(Ports.Analytics, nameof(IAnalyticsBackend.CheckDependencies), Never<bool>),
            "remote" => Ports.RemoteConfig = Faulty.Of(Ports.RemoteConfig, nameof(IRemoteConfig.Fetch), Never<FetchResult>),
            "consent" => Ports.Consent = Faulty.Of(Ports.Consent, nameof(IConsent.Update), Never<string?>),
            "direct ads" => Ports.DirectAds = Faulty.Of(Ports.DirectAds, nameof(IDirectAds.Initialize), Never<IReadOnlyDictionary<string, bool>?>),
            _ => Ports.MediatedAds = Faulty.Of(Ports.MediatedAds, nameof(IMediatedAds.Initialize), Never<bool>),
        };

        // Long enough for the boot to lose patience with any of the five services.
        Boot(seconds: 15);

        Assert.True(GameManager.Current?.IsInitialized);
        // Rewarded ads need both consent and the mediated network, so they are missing exactly
        // when one of these two hangs.
        Assert.Equal(hasRewardedAds, MAXManager.Instance.IsRewardedReady());
    }

    [Fact]
    public void A_service_that_throws_is_logged_and_takes_no_other_with_it()
    {
        run.Runtime.Data.WriteText(ServiceSettings.FileName, """{ "Offline": true }""");
        Ports.GameAnalytics = Faulty.Of(Ports.GameAnalytics, nameof(IGameAnalytics.Initialize), () => throw new IOException("No key."));

        Boot(seconds: 2);

        // Single demands exactly one logged error, so a failure that spread to another service
        // would show up here.
        Assert.StartsWith("Initialization Failed: No key.", Assert.Single(run.TakeErrors()));
        Assert.True(GameManager.Current?.IsInitialized);
        Assert.True(FirebaseManager.Instance.IsFirebaseActive);
    }

    [Fact]
    public void No_limit_runs_while_the_consent_form_awaits_the_player()
    {
        // No settings are written, so the consent form appears. A minute is four times what
        // sufficed for a hanging service, and still the game must not have started.
        Boot(seconds: 60);
        Assert.Null(GameManager.Current);

        run.Runtime.Input.PostKey(Key.Enter, isDown: true);
        run.Seconds(1);

        Assert.True(MAXManager.Instance.IsInitFinished);
    }

    /// <summary>
    /// The first row has a recommended version above the installed one. The second has them equal,
    /// which is not enough, and the third lacks a link to offer.
    /// </summary>
    [Theory]
    [InlineData("0.0.1", "99.0.0", true)]
    [InlineData("", "installed", false)]
    [InlineData("99.0.0", "99.0.0", false, "")]
    public void An_update_is_offered_below_the_recommended_version_only_and_never_without_a_link(
        string min, string max, bool isOffered, string link = "https://example.org/brenvik")
    {
        // Attribute arguments must be constants, so the row names the installed version by a word
        // that is resolved here.
        max = max == "installed" ? HistoryVersion.Installed : max;
        run.Runtime.Data.WriteText(ServiceSettings.FileName, """{ "ConsentRequired": false, "Ads": { "AppOpen": { "NoFill": true } } }""");
        run.Runtime.Data.WriteText(LocalRemoteConfig.FileName, $$"""{ "Android_AppLink": "{{link}}", "Min_AppVersion": "{{min}}", "Max_AppVersion": "{{max}}" }""");

        Boot(seconds: 10);
        var gate = Stage.Current.FindAll<ForceUpdatePopup>().SingleOrDefault();

        // Exactly one of the two may hold: either the offer is up and the game has not begun, or
        // the game runs without an offer.
        Assert.Equal((isOffered, !isOffered), (gate?.Root.Active == true, GameManager.Current is not null));
        if (!isOffered)
            return;

        Assert.Equal(("There is a new version available. Please update your app to continue using it.", true), (gate!.MessageText.Text, gate.BtnClose.Active));
        gate.BtnContinue.Click();
        // 200 frames of 0.05 seconds give the boot ten more seconds to finish after the popup is
        // answered.
        run.Frames(200, 0.05f);
        Assert.True(!gate.Root.Active && GameManager.Current is { IsInitialized: true });
    }

    /// <summary>
    /// "1.2.3" gives 1 * 10000 + 2 * 100 + 3 = 10203. Parts are not capped, so 1.100.0 gives 10000
    /// + 10000 = 20000, the same as 2.0.0 would, and a fourth part is ignored. Two parts or a
    /// letter give null.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 10203), InlineData("1.100.0.7", 20000), InlineData("", 0), InlineData("1.2", null), InlineData("1.x.0", null)]
    public void A_version_is_three_numbers(string text, int? number) => Assert.Equal(number, ForceUpdatePopup.GetVersionNumber(text));

    /// <summary>
    /// The source is dropped without being completed, so the task stays pending for good.
    /// </summary>
    private static Task<T> Never<T>() => new TaskCompletionSource<T>().Task;

    /// <summary>
    /// Twenty frames of 0.05 seconds make one second, so Boot(15) runs 300 frames.
    /// </summary>
    private void Boot(int seconds)
    {
        BrenvikGame.RegisterResources(run.Runtime.Resources);
        run.Runtime.Stage.Load(BootScene.Name);
        run.Frames(seconds * 20, 0.05f);
    }

    /// <summary>A port that works as ever, but for one operation.</summary>
    public class Faulty : DispatchProxy
    {
        private (object Port, string Operation, Func<object> Answer) fault;

        public static T Of<T>(T port, string operation, Func<object> answer) where T : class
        {
            // Create returns the proxy typed as the interface, hence the cast through object to
            // reach the fault. Until that is set, the proxy has no port to forward to.
            var proxy = Create<T, Faulty>();
            ((Faulty)(object)proxy).fault = (port, operation, answer);
            return proxy;
        }

        /// <summary>
        /// Matches by name alone, so every overload of the operation is affected. The answer must
        /// be of the operation's return type, here a task; an answer that throws does so straight
        /// into the caller.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod!.Name == fault.Operation ? fault.Answer() : targetMethod.Invoke(fault.Port, args);
    }
}
