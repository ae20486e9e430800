/*
 * Builds the dialogs that give the player something: respawn, a dynamite find, claimed rewards,
 * the end of the tutorial and the daily gift. Register ties each builder to its popup component's
 * type. A builder makes the widget tree first and then fills the component with references into
 * that same tree, so texts and pictures that start empty here are the component's to fill. The
 * daily gift goes one level deeper, since each of its cards carries a component of its own.
 */
using static Brenvik.Content.Economy.RewardPieces;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Economy;

/// <summary>The popups that hand something out.</summary>
public static class RewardPopups
{
    /// <summary>
    /// The last day gets a card of its own beside the others. The remaining 7 - 1 = 6 fill two rows
    /// of the three-column grid in Daily, so another length changes that layout too.
    /// </summary>
    private const int DaysInRun = 7;

    public static void Register(Resources resources)
    {
        resources.AddPopup<PopupRespawn>(Respawn);
        resources.AddPopup<PopupReward>(DynamiteBox);
        resources.AddPopup<PopupRewardClaimed>(Claimed);
        resources.AddPopup<PopupCompleteTutorial>(TutorialComplete);
        resources.AddPopup<PopupDaily>(Daily);
    }

    /// <summary>
    /// Takes no close button from Dialog and passes none to AsPopup, so the two choices are the
    /// ways out that this layout offers.
    /// </summary>
    private static Widget Respawn() => Dialog("Knocked out", 1060,
        Body("That was a long way down. Where do you come round?"),
        Row(
            Choice(Icons.Door, Number("In your cell", 44), "Sore all over, and with\nan empty backpack.", Button("Respawn", Tone.Neutral).As(out var respawn)),
            Choice(Icons.Bandage, Number("Right here", 44), "In full health, and with\neverything you found.", AdOrTicketButtons("Revive", out var revive))))
        .AsPopup(new PopupRespawn { RespawnNormalButton = respawn, Revive = revive });

    private static Widget DynamiteBox() => Dialog("Lucky find!", 780, out var close,
        Prize(Icons.Dynamite, out var icon),
        Number("", 56).Tinted(Colors.Action).As(out var amount),
        Body("Take it now, or it is gone for good."),
        Row(AdOrTicketButtons("CLAIM", out var claim)))
        .AsPopup(new PopupReward { IconReward = icon, TxtRewardValue = amount, Claim = claim }, close);

    /// <summary>
    /// The row of rewards starts empty, and the template makes a new slot for each reward the
    /// component adds. The claim button goes to AsPopup beside the close button, not to the
    /// component.
    /// </summary>
    private static Widget Claimed() => Dialog("Rewards", 780, out var close,
        Prize(Icons.Gift, out _, 170),
        Row().As(out var list),
        Row(ClaimButton().As(out var claim)))
        .AsPopup(new PopupRewardClaimed { RewardList = list, ItemTemplate = new Template("Reward", static () => RewardSlot()) }, close, claim);

    private static Widget TutorialComplete() => Dialog("You know the ropes", 820, out var close,
        Prize(Icons.Trophy, out _, 170),
        Body("Dig, sell, tidy up, dig deeper.\nThe block has passed the hat round for you."),
        Row(Slot(Icons.Gem, "", 150).Parts(out _, out var gems), Slot(Icons.ToiletRoll, "", 150).Parts(out _, out var paper)),
        Row(ClaimButton().As(out var claim)))
        .With(new Confetti())
        .AsPopup(new PopupCompleteTutorial { AmoutDollarText = gems, AmoutPaperText = paper }, close, claim);

    private static Button ClaimButton() => Button("Claim", Tone.Confirm).OnKey(Key.Enter);

    private static Widget Daily()
    {
        // The list must be built once, here. The cards are used for the layout and again for Days,
        // and a lazy query would run twice and give the component cards that are not in the
        // dialog.
        var cards = Enumerable.Range(1, DaysInRun).Select(Day).ToList();
        return Dialog("Daily gift", 1240, out var close,
            Row(Grid(3, cards[..^1]), cards[^1].Flexible()).Filled(),
            Caption("The next gift is ready a day after you claim this one."))
            .AsPopup(new PopupDaily { Days = cards.ConvertAll(static card => card.Require<PopupDaily_Day>()) }, close);
    }

    private static Widget Day(int index)
    {
        var isLast = index == DaysInRun;
        // Declared apart because the two branches below fill it differently: Prize hands its image
        // out, while the plain row gets an icon made on the spot.
        Image icon;
        var picture = isLast ? Prize(null, out icon, 190) : Row(icon = Icon(null, 112));
        // Days 1 to 6 are fixed at 256 by 310. Day 7 passes null for both, and Daily makes it
        // flexible so that it takes the room left beside the grid.
        return Card(
            new Image(Skins.LitCard).Stretched().As(out var highlight),
            Number("", isLast ? 48 : 34).As(out var title),
            Column(picture, Number("", isLast ? 64 : 38).Tinted(Colors.Action).As(out var amount)).Spaced(0).Aligned(Align.Centre).Flexible(),
            Row(ClaimButton().Small().Flexible().As(out var claim), Icon(Icons.Lock, 48).As(out var locked)).Tall(66),
            new Image(Skins.Rounded).Tinted(Colors.Well.WithAlpha(0.72f)).Stretched()
                .With(Amount(Icons.Tick, "Claimed", 34).Tall(66).Anchored(Align.Bottom, 0, 14)).As(out var claimed),
            new RewardItem { Icon = icon, QuantityText = amount }.As(out var reward),
            new PopupDaily_Day { DayIndex = index, DayText = title, Reward = reward, ClaimButton = claim, Highlight = highlight, Claimed = claimed, Locking = locked })
            .Padded(new Insets(20, 14)).Spaced(2).Sized(isLast ? null : 256, isLast ? null : 310);
    }
}
