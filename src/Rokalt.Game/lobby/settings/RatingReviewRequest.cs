using System.Collections;
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// Runs the review request of the rating popup on an object of its own that survives scene loads, so the popup may
/// close while the platform answers. Review info asked for early is kept for the launch; without it the launch asks
/// again and, when that fails, falls back to the store page. Without a store page (the desktop) nothing opens, and
/// the player is told so once per session.
/// </summary>
public sealed class RatingReviewRequest : Behaviour
{
    static readonly RuntimeSlot<RatingReviewRequest> current = new();
    static readonly RuntimeSlot<IReviewClient> clients = new();
    static readonly RuntimeSlot<object> toldNoStore = new();

    /// <summary>The review client of this runtime; the desktop's unless a test puts another.</summary>
    public static IReviewClient client
    {
        get => clients.value ??= new DesktopReviewClient();
        set => clients.value = value;
    }

    object? reviewInfo;
    Routine? request;

    public bool hasReviewInfo => reviewInfo != null;

    /// <summary>The live request object, made (and kept across loads) the first time it is asked for.</summary>
    public static RatingReviewRequest get()
    {
        if (current.value.alive() is { } live) return live;
        var obj = new SceneObject(nameof(RatingReviewRequest));
        obj.dontDestroyOnLoad();
        return current.value = obj.addComponent<RatingReviewRequest>();
    }

    /// <summary>Asks for review info and remembers the request; with <paramref name="force"/> a failure opens the store page.</summary>
    public void initReview(bool force)
    {
        stopRoutine(request);
        request = startRoutine(askInfo(force));
    }

    /// <summary>Launches the review with the info held, asking for it first (forced) when none is held.</summary>
    public void launchReview() => startRoutine(launch());

    IEnumerator askInfo(bool force)
    {
        var answered = false;
        object? info = null;
        client.requestReviewInfo(i => { info = i; answered = true; });
        while (!answered) yield return null;
        if (info != null) reviewInfo = info;
        else if (force) openStorePage();
    }

    IEnumerator launch()
    {
        if (reviewInfo == null)
        {
            stopRoutine(request);
            request = null;
            yield return askInfo(force: true);
            if (reviewInfo == null) yield break;
        }
        var info = reviewInfo;
        var answered = false;
        var ok = false;
        client.launchReviewFlow(info!, r => { ok = r; answered = true; });
        while (!answered) yield return null;
        reviewInfo = null;
        if (!ok) openStorePage();
    }

    void openStorePage()
    {
        if (client.hasStorePage)
        {
            Application.openUrl(AppLinks.storePage());
            return;
        }
        if (toldNoStore.value != null) return;
        toldNoStore.value = this;
        Log.info("rating: there is no store review on this computer; nothing opens");
        CanvasGlobal.showToast(GameText.get(TextKeys.ratingNoStore), PopupRating.toastSeconds);
    }
}
