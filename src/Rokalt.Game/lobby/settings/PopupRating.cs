using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The star rating. A touch on a star lights it and those before it; submit thanks the player and marks the app as
/// rated, and a rating of 4 or 5 also asks the platform for its review, on <see cref="RatingReviewRequest"/>, which
/// outlives this popup. Showing the popup records today as the day of the request.
/// </summary>
public class PopupRating : Popup
{
    public const float toastSeconds = 1.5f;

    public List<RatingStar> stars = new();

    /// <summary>One sound per star; entries may be null.</summary>
    public List<SoundBuilder?> ratingSounds = new();

    public int rating { get; private set; }

    protected override void awake()
    {
        base.awake();
        foreach (var star in stars) star.alive()?.setActive(false);
        RatingHelper.setDayRequestRating();
    }

    protected override void start()
    {
        base.start();
        RatingReviewRequest.get().initReview(false);
    }

    public void onTriggerStar(int index)
    {
        if (stars.Count == 0) return;
        index = Math.Clamp(index, 0, stars.Count - 1);
        for (var i = 0; i < stars.Count; i++) stars[i].alive()?.setActive(i <= index);
        rating = index + 1;
        if (index < ratingSounds.Count && ratingSounds[index] is { } sound) SoundManager.instance?.playClip(sound);
    }

    public void onClickButtonSubmit()
    {
        if (isClosing) return;
        if (rating == 0)
        {
            CanvasGlobal.showToast(GameText.get(TextKeys.ratingAskStars), toastSeconds);
            return;
        }
        if (rating <= 3)
        {
            RatingHelper.setRated();
            Close();
        }
        else submitHighRating();
        CanvasGlobal.showToast(GameText.get(TextKeys.ratingThanks), toastSeconds);
    }

    void submitHighRating()
    {
        IngamePausingTracker.instance?.setPausingSource(IngamePausingSource.Rating, 1);
        RatingHelper.setRated();
        Close();
        RatingReviewRequest.get().launchReview();
    }
}
