/*
 * Simulates one ad slot: loads, showings and failures follow the outcome set for the format, and
 * are reported through Noticed. Load runs Fill, which decides IsReady. Show runs Play for a
 * full-screen format, which opens a panel and waits for its answer, or PinUp for the others, which
 * puts up a card. A card may be shown before it has loaded, since isWanted keeps the wish and Fill
 * then calls PinUp itself.
 */
namespace Brenvik.Game.Services.Local;

/// <summary>An ad of our own: a poster from the prison's notice board. It runs on real time, since the shop stops game time.</summary>
public sealed class HouseAd(AdFormat format, string adUnitId) : IAdUnit
{
    public const string Network = "house";

    private readonly AdOutcome outcome = ServiceSettings.Current.OutcomeOf(format);
    private AdCard? card;
    private PopupBase? shownOver;
    private bool isLoading;
    private bool isWanted;
    private bool isDestroyed;

    public event Action<AdEvent, AdInfo>? Noticed;

    public bool IsReady { get; private set; }

    public AdFrame Frame
    {
        get;
        set
        {
            field = value;
            card?.Place(value);
        }
    }

    public NativeAdOptions NativeOptions { get; set; }

    public NativeTemplate Template { get; set; }

    private bool IsFullScreen => format is AdFormat.Interstitial or AdFormat.Rewarded or AdFormat.AppOpen;

    /// <summary>The template holds a <see cref="ServicePanel"/> for a full-screen format, and else an <see cref="AdCard"/>.</summary>
    public static string TemplatePath(AdFormat format) => $"Prefabs/Services/{format}Ad";

    public void Load()
    {
        // Fill sets isLoading before its first wait, so a second call in the same frame already
        // finds it set and starts nothing.
        if (!isLoading)
            Fill().Forget();
    }

    public void Show()
    {
        if (IsFullScreen)
        {
            Play().Forget();
            return;
        }

        // The popup that asks for a card is on top as it does so; the card appears a frame later, maybe under a newer popup.
        (isWanted, shownOver) = (true, PopupManager.Current?.Top);
        PinUp().Forget();
    }

    public void Hide()
    {
        // Stops a PinUp that is still waiting for its frame. IsReady stays as it was, so a loaded
        // card can be shown again without another load.
        isWanted = false;
        card?.Node.Hidden().Destroy();
        card = null;
    }

    public void Destroy()
    {
        // Set before anything else, so that Tell falls silent and a Fill still under way ends with
        // IsReady false.
        isDestroyed = true;
        IsReady = false;
        Hide();
    }

    private async Task Fill()
    {
        isLoading = true;
        await Wait.NextFrame();
        if (outcome.Delay > 0)
            await Wait.RealSeconds(outcome.Delay);

        isLoading = false;
        IsReady = !isDestroyed && !outcome.NoFill && Platform.Current.Device.IsOnline;
        Tell(IsReady ? AdEvent.Loaded : AdEvent.LoadFailed, IsReady ? "" : "No fill.");
        if (isWanted)
            await PinUp();
    }

    private async Task Play()
    {
        var wasReady = IsReady;
        // Cleared before the wait, so one load gives one showing: a second Show in the same frame
        // reads false and ends in DisplayFailed.
        IsReady = false;
        await Wait.NextFrame();
        if (!TryDisplay(wasReady && !ServicePanel.IsAnyOpen))
            return;

        // Resumes once the panel has closed. A rewarded ad that was declined gives Hidden alone;
        // an accepted one gives Rewarded, then Hidden.
        var sawItOut = await ServicePanel.Open(TemplatePath(format), () => Tell(AdEvent.Clicked));
        await Wait.NextFrame();
        if (sawItOut && format == AdFormat.Rewarded)
            Tell(AdEvent.Rewarded);
        Tell(AdEvent.Hidden);
    }

    private async Task PinUp()
    {
        await Wait.NextFrame();
        // Checked after the wait, because Hide, Destroy or another PinUp may have run meanwhile.
        // TryDisplay comes last since it sends notices: a card already up must not report a second
        // showing.
        if (!isWanted || !IsReady || card is not null || !TryDisplay(isPossible: true))
            return;

        card = Resources.Require<Template>(TemplatePath(format)).Instantiate<AdCard>();
        if (card.StandsBesidePopup)
            card.StandBeside(shownOver);
        if (format == AdFormat.Overlay)
            card.Style(Template, NativeOptions);
        card.Place(Frame);
    }

    private bool TryDisplay(bool isPossible)
    {
        if (!isPossible || outcome.DisplayFailure)
        {
            Tell(AdEvent.DisplayFailed, "The ad could not be shown.");
            return false;
        }

        Tell(AdEvent.Displayed);
        // Paid as the showing starts, so declining the panel later takes nothing back.
        Tell(AdEvent.RevenuePaid);
        return true;
    }

    private void Tell(AdEvent notice, string error = "")
    {
        if (isDestroyed)
            return;

        var info = new AdInfo(adUnitId, format.ToString().ToUpperInvariant()) { NetworkName = Network, Revenue = outcome.Revenue, Error = error };
        Log.Guard(() => Noticed?.Invoke(notice, info));
    }
}
