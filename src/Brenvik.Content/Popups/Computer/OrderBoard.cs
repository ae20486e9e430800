/*
 * Builds the order tab and the template for the cards that fill it. Build hands out the
 * OrderPopup, which holds the star bar, the detail panel, the countdown and an empty grid for
 * cards. OrderCard stands apart, since ComputerPopup registers it as a template of its own. Star
 * rewards and requirements are wrapped in templates too, so they are made on demand and not with
 * the page.
 */
using static Brenvik.Content.Economy.RewardPieces;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Popups.Computer;

/// <summary>The computer's order tab: the star bar on top, the givers' cards on the left, the selected order on the right.</summary>
public static class OrderBoard
{
    /// <summary>
    /// Cards and the detail panel both build this many reward pieces up front, all blank.
    /// </summary>
    private const int RewardSlots = 3;
    private const float CardWidth = 272;
    private const float CardHeight = 250;

    private static readonly OrderCardColors CardColors = new(
        Normal: Colors.Band, Selected: Colors.Action, CanComplete: Colors.Confirm, Completed: Colors.Well, NormalOutline: Colors.Ink, NormalBG: Colors.Card);

    /// <summary>
    /// Two grids of the same size lie on each other: the empty wells, one for each slot, and the
    /// holder for the cards. Cards and wells share one size, so a card covers the well at its own
    /// place in the order. The width is 3 * 272 + 2 * 14 = 844, and the 14 has to match the spacing
    /// in Slots.
    /// </summary>
    public static Widget Build(out OrderPopup board) => Column(
        Row(
            StarBar(out var stars).Flexible(),
            Well(Caption("New board in"), Row(Icon(Icons.Timer, 40), Number("", 32).Wide(170).As(out var reset)).Spaced(4)).Padded(new Insets(20, 8)).Spaced(0))
            .Filled().Tall(108),
        Row(
            new Widget("Slots").Wide(3 * CardWidth + 2 * 14).With(Slots([.. Enumerable.Range(0, OrderManager.SlotCount).Select(EmptySlot)]), Slots().As(out var cards)),
            Detail(out var detail).Flexible()).Filled().Flexible(),
        board = new OrderPopup { OrderItemsHolder = cards, OrderDetail = detail, OrderStarUI = stars, CountdownAll = reset }).Spaced(16);

    /// <summary>
    /// The face is a child of the button, so the whole card can be clicked. The lock cover is the
    /// button's sibling and comes after it, to lie over the card.
    /// </summary>
    public static Widget OrderCard()
    {
        var face = new Image(Skins.Rounded).With(
            new Image(Skins.Glow).Tinted(Colors.Text.WithAlpha(0.25f)).Sized(230).Anchored(Align.Centre),
            Icon(null, 150).Anchored(Align.Bottom, 0, 46).As(out var avatar),
            Strip(Align.Top, Number("", 30).As(out var name)).As(out var header),
            Strip(Align.Bottom, Rewards(24, out var rewards).Spaced(3), Amount(Icons.Timer, "", 28).Parts(out _, out var time).As(out var countdown)).Tinted(Colors.Well));
        return new Widget("Order").Sized(CardWidth, CardHeight).With(
            new Button { Name = "Card", Sprite = Skins.Rounded, Look = new() }.Stretched().With(face).As(out var button),
            LockCover().Parts(out _, out var lockText).As(out var cover),
            new OrderItem
            {
                Button = button,
                Bg = face,
                Header = header,
                AvatarIcon = avatar,
                NameText = name,
                Rewards = rewards,
                CountdownHolder = countdown,
                CountdownText = time,
                ObjLock = cover,
                TxtLock = lockText,
                Colors = CardColors,
            });
    }

    /// <summary>
    /// The edge is the card's top or bottom. Keeping its Y and setting X to 0 and 1 spans the full
    /// width, and the pivot on the same edge makes the height of 52 grow inwards.
    /// </summary>
    private static Image Strip(Vector2 edge, params IEnumerable<SceneObject> parts) =>
        new Image(Skins.Rounded).Spanning(edge with { X = 0 }, edge with { X = 1 }).Pivoted(edge).Tall(52).InRow(parts);

    private static Widget Slots(params IEnumerable<SceneObject> parts) => Grid(3, parts).Spaced(14).Aligned(Align.TopLeft).Stretched();

    private static Widget EmptySlot(int index) =>
        new Image(Skins.Well).Sized(CardWidth, CardHeight).With(Icon(Icons.Inmate, 110).Tinted(Color.Black.WithAlpha(0.3f)));

    /// <summary>
    /// The component sits on the row itself and is passed out, so that the card or the detail panel
    /// can fill its rewards through it.
    /// </summary>
    private static Widget Rewards(float size, out OrderRewardRow row) =>
        Row(Enumerable.Range(0, RewardSlots).Select(_ => Reward(size))).With(row = new OrderRewardRow());

    private static Widget Reward(float size) =>
        Amount(null, "", size).Spaced(0).Parts(out var icon, out var amount).With(new RewardItem { Icon = icon, QuantityText = amount });

    /// <summary>
    /// The marker layer is stretched over the progress bar, so a marker placed at half the layer's
    /// width stands at half of the bar.
    /// </summary>
    private static Widget StarBar(out OrderStarUI bar) => CardRow(
        Amount(Icons.Star, "", 40).Parts(out _, out var count).Wide(190),
        ProgressBar(Colors.Action, 40).Flexible().With(new Widget("Rewards").Stretched().As(out var markers)).As(out var slider),
        bar = new OrderStarUI
        {
            Slider = slider,
            RewardHolder = markers,
            StarCountText = count,
            StarRewardTemplate = new Template("Star reward", () => RewardSlot(84)),
        }).Padded(new Insets(16, 0, 58, 0));

    /// <summary>
    /// The wanted items and the countdown are both flexible blocks between the giver and the bottom
    /// row. OrderDetail gets each as a whole group; when only one shows, it has the free height to
    /// itself. Mind the names: the button that reads Delete is passed as Refresh, and the skip
    /// choice as CompleteRefresh.
    /// </summary>
    private static Widget Detail(out OrderDetail detail)
    {
        var giver = Row(
            new Image(Skins.Well).Sized(124).With(Icon(null, 120).As(out var avatar)),
            new Image(Skins.Bubble).Tall(124).Padded(new Insets(18, 8)).InColumn(Speech("", 24).Aligned(Align.Left).As(out var description)).Flexible()).Spaced(12);
        var wanted = Column(Row().Spaced(10).Filled().Flexible().As(out var rows), Body("", 26).Tinted(Colors.Action).As(out var notice)).Spaced(8).Flexible();
        var wait = Well(
            Icon(Icons.Timer, 76),
            Heading("", 34).As(out var time),
            Row(AdOrTicketButtons("Skip", out var skip))).Spaced(12).Flexible();
        var pay = Row(Rewards(32, out var rewards).Aligned(Align.Left).Spaced(14).Flexible(), Button("Delete", Tone.Danger, Icons.Trash).Small().As(out var delete)).Tall(66);
        detail = new OrderDetail
        {
            Avatar = avatar,
            DescriptionText = description,
            Rewards = rewards,
            Refresh = delete,
            CompleteRefresh = skip,
            RequirementGroup = wanted,
            RequirementsHolder = rows,
            RequiredItemTemplate = new Template("Requirement", Requirement),
            TxtInteractable = notice,
            Countdown = wait,
            CountdownText = time,
        };
        return Card(giver, wanted, wait, pay, detail).Padded(16).Spaced(12);
    }

    /// <summary>
    /// The outline lies behind the face, whose inset of 3 leaves a rim of 3 in view. Normal has an
    /// alpha of 0, so the rim can't be seen in that colour. The name's fixed height keeps the
    /// counters of neighbouring tiles level, whatever the length of the names.
    /// </summary>
    private static Widget Requirement()
    {
        var face = Well(
            Icon(null, 78).As(out var icon),
            Caption("").Tall(62).As(out var name),
            Number("", 34).As(out var counter),
            Icon(Icons.Tick, 64).As(out var done),
            Row(Button("Give", Tone.Confirm).Small().Wide(150).As(out var give)))
            .Padded(new Insets(8, 6)).Spaced(0).Aligned(Align.Top).Stretched(3);
        var outline = new Image(Skins.Rounded).Flexible();
        return outline.With(face, new OrderRequiredItem
        {
            Outline = outline,
            Icon = icon,
            NameText = name,
            TxtCounter = counter,
            GiveButton = give,
            Complete = done,
            CanGive = Colors.Confirm,
            Normal = Color.Black.WithAlpha(0),
        });
    }
}
