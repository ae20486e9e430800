/*
 * Collects a star count and reports it when the player submits or cancels. OnStart clears the
 * stars and requests the store review early; each star click then updates curStar, and submitting
 * launches the review if the count is high enough.
 */
namespace Brenvik.Game.Hud;

/// <summary>Asks for a rating in stars, and passes a high one on to the store's own review.</summary>
public sealed class PopupRating : PopupBase
{
    private int curStar;

    public required Button BtnSubmit { get; init; }

    public required Button BtnClose { get; init; }

    /// <summary>The first child of each is its filled star.</summary>
    public required IReadOnlyList<Button> Stars { get; init; }

    /// <summary>
    /// The threshold itself counts: if StarToStore were 4, four stars would go to the store and
    /// three would not.
    /// </summary>
    public bool IsGotoStore() => curStar >= RatingConfig.Load().StarToStore;

    public void StartLoadRatingApp() => Platform.Current.StoreReview.Request().Forget();

    public void StartShowRatingApp() => Platform.Current.StoreReview.Launch().Forget();

    /// <summary>
    /// The id is the star's place in the list, from 0. A click on the third star passes 2, which
    /// makes curStar 3 and fills the stars at 0, 1 and 2.
    /// </summary>
    public void OnStarClick(int id)
    {
        ShowStars(id + 1);
        SoundFXID.SOUND_FX_UI_tap.Play();
    }

    public void OnSubmitButtonClick()
    {
        FirebaseManager.RatingEvent("submit", curStar);
        if (IsGotoStore())
            StartShowRatingApp();
        OnCloseBtnClick();
    }

    public override void OnBackBtnClick()
    {
        FirebaseManager.RatingEvent("cancel", 0);
        base.OnBackBtnClick();
    }

    protected override void OnStart()
    {
        // Set as soon as the popup starts, so a player who cancels is marked just like one who
        // submits.
        GameManager.Model.SetRating(true);
        BtnSubmit.Handler = OnSubmitButtonClick;
        BtnClose.Handler = OnBackBtnClick;
        foreach (var (index, star) in Stars.Index())
            star.Handler = () => OnStarClick(index);
        ShowStars(0);
        StartLoadRatingApp();
    }

    private void ShowStars(int count)
    {
        curStar = count;
        foreach (var (index, star) in Stars.Index())
            star.Children[0].Active = index < count;
    }
}
