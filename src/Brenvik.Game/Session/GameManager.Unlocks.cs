/*
 * Opens auctions and the order board as the sale count grows, and decides which sub-tutorial comes
 * next. OnAddSellItemCount reacts to a single sale, and calls Unlock when the count lands on a
 * threshold. CheckAndShowSubTutorial instead looks at the total so far, and catches up with steps
 * that the sales have passed. Both rely on the finished marks in GameModel, so a step that is
 * finished there is not shown again by either.
 */
namespace Brenvik.Game.Session;

// What selling more opens up.
public sealed partial class GameManager
{
    /// <summary>Raised with the new count after a sale that unlocked nothing.</summary>
    public event Action<int>? OnAddCountSellItem;

    private static SUB_TUT_KEY CurrentSubTutorial => TutorialModule.Current?.CurrentSubTUT ?? SUB_TUT_KEY.NONE;

    public bool CheckSellCount(int toCompare) => GameModel.IsLoaded && GameModel.GameData.SellItemCount >= toCompare;

    public bool IsAuctionEnable() => CheckSellCount(SellCountToEnableAuction);

    /// <summary>Each notice belongs to one exact count, and is shown once.</summary>
    public void OnAddSellItemCount(int sellItemCount)
    {
        // Both answers are taken before Unlock runs, because Unlock may mark its key as finished
        // and the last test below still needs them. With thresholds of 3 and 6, sale 3 opens
        // auctions, sale 4 only raises the event, and sale 6 opens orders.
        var opensAuction = sellItemCount == SellCountToEnableAuction && !GameModel.IsSubTutFinish(SUB_TUT_KEY.UNLOCK_AUCTION);
        var opensOrders = sellItemCount == SellCountToEnableOrder && !GameModel.IsSubTutFinish(SUB_TUT_KEY.UNLOCK_ORDER);
        if (opensAuction)
            Unlock(SUB_TUT_KEY.UNLOCK_AUCTION, static notice => notice.OptionAuction());
        if (opensOrders)
            Unlock(SUB_TUT_KEY.UNLOCK_ORDER, static notice => notice.OptionOrder());
        if (!opensAuction && !opensOrders)
            OnAddCountSellItem?.Invoke(sellItemCount);
    }

    /// <summary>Shows the first sub-tutorial that is still due, and finishes those that the sales have overtaken.</summary>
    public void CheckAndShowSubTutorial()
    {
        if (!GameModel.IsFinishAllTut())
            return;

        var sales = GameModel.GameData.SellItemCount;
        (SUB_TUT_KEY Key, bool IsOvertaken, bool IsDue)[] chain =
        [
            (SUB_TUT_KEY.JUMP, false, true),
            (SUB_TUT_KEY.JETPACK, false, true),
            (SUB_TUT_KEY.UNLOCK_AUCTION, sales >= SellCountToEnableAuction, true),
            (SUB_TUT_KEY.GUIDE_AUCTION, sales > SellCountToEnableAuction, sales == SellCountToEnableAuction),
            (SUB_TUT_KEY.UNLOCK_ORDER, sales >= SellCountToEnableOrder, true),
        ];
        // The order of the chain is the order of showing. With thresholds 3 and 6, movement done
        // and 3 sales, UNLOCK_AUCTION is finished unseen and GUIDE_AUCTION is shown; with 4 sales
        // both are finished and UNLOCK_ORDER is shown. A step neither overtaken nor due is passed
        // over and stays unfinished.
        foreach (var (key, isOvertaken, isDue) in chain.Where(step => !GameModel.IsSubTutFinish(step.Key)))
        {
            if (isOvertaken)
            {
                Finish(key);
            }
            else if (isDue)
            {
                TutorialModule.Current?.ShowSubTut(key);
                return;
            }
        }
    }

    /// <summary>
    /// The enum member's name identifies the step to GameModel, so renaming a member changes what
    /// is passed.
    /// </summary>
    private void Finish(SUB_TUT_KEY key) => GameModel.FinishSubTut(key.ToString());

    private void Skip(SUB_TUT_KEY key)
    {
        TutorialModule.Instance.FinishSubTUT(key, true);
        Finish(key);
    }

    private void Unlock(SUB_TUT_KEY key, Action<PopupNewFeatureUnlock> fillNotice)
    {
        // A sub-tutorial that is waiting for this very sale opens the notice itself.
        if (CurrentSubTutorial == key)
        {
            TutorialModule.Instance.FinishSubTUT(key, false);
            return;
        }

        // Read before the Skip calls, which end the running sub-tutorial, because the last step of
        // this method needs the answer too. The pattern covers both movement lessons, and only the
        // auction unlock interrupts them.
        var interruptsMovement = key == SUB_TUT_KEY.UNLOCK_AUCTION && CurrentSubTutorial is SUB_TUT_KEY.JUMP or SUB_TUT_KEY.JETPACK;
        if (interruptsMovement)
        {
            Skip(SUB_TUT_KEY.JUMP);
            Skip(SUB_TUT_KEY.JETPACK);
        }

        Finish(key);
        fillNotice(PopupManager.Open<PopupNewFeatureUnlock>());
        // The auction guide takes the place of the interrupted movement lesson, after the notice
        // has been opened.
        if (interruptsMovement)
            TutorialModule.Instance.ShowSubTut(SUB_TUT_KEY.GUIDE_AUCTION);
    }
}
