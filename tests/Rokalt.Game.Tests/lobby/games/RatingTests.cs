/*
 * Drives the rating popup in a running lobby: a test opens it, taps stars and submit, lets host
 * time pass, then reads RatingHelper, the log and the recorded links. One theory covers what a
 * submit stores and says for low ratings. The review cases put a FakeReviewClient into
 * RatingReviewRequest.client before the lobby starts, and its late answers decide between the
 * review and the store page. The waits matter, because popup, pausing and review all finish some
 * time after the tap that starts them.
 */
namespace Rokalt.Game.Tests.Lobby.Games;

/// <summary>
/// The star rating: what a submit does for each rating, and the review request, which runs on its own object after
/// the popup has gone: on the desktop it opens nothing and says so once.
/// </summary>
public sealed class RatingTests : LobbyScreenTest
{
    /// <summary>A review client that answers as told, when told.</summary>
    sealed class FakeReviewClient : IReviewClient
    {
        /// <summary>
        /// Handed to onDone as it is; null stands for a request that brought no review info.
        /// </summary>
        public object? info;
        public bool launchSucceeds;
        public bool hasStore = true;
        public readonly List<string> calls = new();

        public void requestReviewInfo(Action<object?> onDone)
        {
            // The call is noted at once but answered half a second later, so the popup can close
            // between a request and its answer, and the list still shows the order of requests.
            calls.Add("info");
            Tween.delayedCall(0.5f, () => onDone(info), real: true);
        }

        public void launchReviewFlow(object info, Action<bool> onDone)
        {
            calls.Add("launch");
            Tween.delayedCall(0.5f, () => onDone(launchSucceeds), real: true);
        }

        public bool hasStorePage => hasStore;
    }

    /// <summary>
    /// Shows the popup by code and lets half a second pass before a test taps anything in it.
    /// </summary>
    PopupRating open()
    {
        var popup = (PopupRating)CanvasGlobal.showPopupRating()!;
        host.advance(0.5);
        return popup;
    }

    /// <summary>
    /// The index counts from 0, so index 2 is the third star and gives rating 3.
    /// </summary>
    void tapStar(PopupRating popup, int index) => tap(buttonIn(popup, PopupRatingTemplate.starName(index)));

    /// <summary>
    /// The last tap decides, not the highest: index 4 and then index 2 gives rating 3. With no tap
    /// the rating stays 0, and the submit only asks for stars.
    /// </summary>
    public static TheoryData<int[], int, bool, string> submits => new()
    {
        // stars tapped, rating, rated and closed, toast
        { [], 0, false, TextKeys.ratingAskStars },
        { [0], 1, true, TextKeys.ratingThanks },
        { [4, 2], 3, true, TextKeys.ratingThanks },
    };

    [Theory]
    [MemberData(nameof(submits))]
    public void aSubmitThanksAndMarksTheAppRatedOnlyWithAStar(int[] taps, int rating, bool rated, string toastKey)
    {
        lobby();
        var popup = open();
        // Opening the popup already stores the day, before any submit. The date is packed into one
        // number: 7 March 2031 becomes 2031 * 10000 + 3 * 100 + 7 = 20310307.
        Assert.Equal(LocalClock.now.Year * 10000 + LocalClock.now.Month * 100 + LocalClock.now.Day, RatingHelper.lastDayRequestRating);
        foreach (var t in taps) tapStar(popup, t);
        host.step(2);
        Assert.Equal(rating, popup.rating);
        // Stars light from the left up to the rating: rating 3 expects true, true, true, false,
        // false.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < rating), popup.stars.Select(s => s.positive!.activeSelf));

        tap(buttonIn(popup, PopupRatingTemplate.submitButtonName));
        host.advance(1);

        Assert.Equal(rated, RatingHelper.alreadyRated);
        // The popup stays open after a refused submit, so the player can still pick a star.
        Assert.Equal(!rated, shown<PopupRating>() != null);
        Assert.Equal(GameText.get(toastKey), toastText);
        // Neither a refused submit nor the ratings 1 and 3 may lead out to a link.
        Assert.Empty(((RecordingUrlOpener)host.runtime.application.urlOpener).opened);
        noErrors();
    }

    [Fact]
    public void aTouchPastTheLastStarLightsThemAllAndGivesTheTopRating()
    {
        lobby();
        var popup = open();
        // No star button has index 9, so the handler is called directly. The result must stop at
        // 5, the number of stars.
        popup.onTriggerStar(9);
        Assert.Equal(5, popup.rating);
        Assert.All(popup.stars, s => Assert.True(s.positive!.activeSelf));
    }

    [Fact]
    public void onTheDesktopAHighRatingOpensNothingAndSaysSoOnce()
    {
        lobby();
        // The second round gives the same top rating again; without it the counts of 1 below would
        // not prove that the message comes only once.
        for (var round = 0; round < 2; round++)
        {
            var popup = open();
            tapStar(popup, 4);
            tap(buttonIn(popup, PopupRatingTemplate.submitButtonName));
            host.step(2);
            // Two steps after the submit the rating still holds the pause, and two seconds later
            // it must have let go. A hold left behind would keep the game paused after the popup
            // has gone.
            Assert.Equal(IngamePausingSource.Rating, IngamePausingTracker.instance!.pausingSource);
            host.advance(2);
            Assert.Equal(IngamePausingSource.None, IngamePausingTracker.instance.pausingSource);
            Assert.Null(shown<PopupRating>());
        }

        Assert.True(RatingHelper.alreadyRated);
        Assert.Empty(((RecordingUrlOpener)host.runtime.application.urlOpener).opened);
        Assert.Equal(1, host.log.all.Count(e => e.message.StartsWith("rating: there is no store review")));
        // The text for the player is counted apart from the technical log line above, so each of
        // them has to appear exactly once over both rounds.
        Assert.Equal(1, host.log.all.Count(e => e.message.Contains(GameText.get(TextKeys.ratingNoStore))));
        noErrors();
    }

    [Theory]
    [InlineData(true, true, "info launch", false)]   // info came while the popup was open: the review runs with it
    [InlineData(true, false, "info launch", true)]   // the review failed: the store page instead
    [InlineData(false, true, "info info", true)]     // no info at all: asked again, then the store page
    public void theReviewRunsAfterThePopupHasGoneAndFallsBackToTheStorePage(bool infoComes, bool launchSucceeds, string calls, bool storeOpened)
    {
        var client = new FakeReviewClient { info = infoComes ? new object() : null, launchSucceeds = launchSucceeds };
        // Set before the lobby and the popup exist, so the request for info made while the popup
        // is open already reaches the fake.
        RatingReviewRequest.client = client;
        lobby();
        var popup = open();
        // Longer than the fake's half second, so the first answer is in before the submit. With
        // info the submit can go straight to the launch; with null it has to ask again, which
        // gives "info info".
        host.advance(1);
        tapStar(popup, 3);
        tap(buttonIn(popup, PopupRatingTemplate.submitButtonName));
        host.advance(1);
        // The popup must be gone before the wait below, so what follows cannot depend on it being
        // alive.
        Assert.False(popup.isAlive());

        // Leaves time for the half-second answers still under way and for the store page that may
        // follow them.
        host.advance(2);

        Assert.Equal(calls, string.Join(" ", client.calls));
        var opened = ((RecordingUrlOpener)host.runtime.application.urlOpener).opened;
        // Compares the whole list, so a store page opened twice fails as well as one opened after
        // a review that worked.
        Assert.Equal(storeOpened ? [AppLinks.storePage()] : Array.Empty<string>(), opened);
        noErrors();
    }
}
