using System.Collections;
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// From the second launch on, half a second into the launch's first lobby, queues the daily reward and the daily deal
/// on the lobby's popup queue when each has a step available; it goes the next time that queue runs empty. The lobby
/// that a run returns to is not a start: it queues nothing again.
/// </summary>
public class StartupPopupQueuingMeta : Behaviour
{
    public const float queueDelay = 0.5f;

    sealed class Queued { public int session = -1; }

    // per engine: the session whose start-up popups were queued
    static readonly RuntimeLocal<Queued> queued = new(() => new Queued());

    /// <summary>The popups it queues, by their show operations.</summary>
    public Func<Popup?> showDailyReward = CanvasGlobal.showPopupDailyReward;
    public Func<Popup?> showDailyDeal = CanvasGlobal.showPopupDailyDeal;

    protected override void start()
    {
        if (GameSettings.sessionCount <= 1 || queued.value.session == GameSettings.sessionCount) return;
        queued.value.session = GameSettings.sessionCount;
        startRoutine(queueDue());
    }

    IEnumerator queueDue()
    {
        yield return Wait.seconds(queueDelay);
        var queue = PopupQueueMeta.instance;
        if (queue == null)
        {
            Log.warning("the lobby has no popup queue; its start-up popups are not shown");
            yield break;
        }
        // set before the steps: a step whose screen opens nothing ends inside the call that queues it
        var reward = TimedRewardTracker.getRewardSnapshot(TimedRewardId.DailyLogin, false).availableCount > 0;
        var deal = TimedRewardTracker.getRewardSnapshot(TimedRewardId.DailyDeal, false).availableCount > 0;
        queue.setOnComplete(() => SceneObject.destroyComponent(this));
        if (reward) queue.addPopupToQueue(showDailyReward);
        if (deal) queue.addPopupToQueue(showDailyDeal);
    }
}

/// <summary>After the second completed run, while a rating may be asked for, queues the rating request on the lobby's popup queue.</summary>
public class MetaAppRating : Behaviour
{
    public const float queueDelay = 0.7f;
    public const int completedRunsToAsk = 2;

    public Func<Popup?> showRating = CanvasGlobal.showPopupRating;

    protected override void start() => invokeDelayed(queueDelay, queueIfDue);

    void queueIfDue()
    {
        if (StageProgress.getCompleteGameCount() != completedRunsToAsk || !RatingHelper.canRequestRating()) return;
        PopupQueueMeta.instance?.addPopupToQueue(showRating);
    }
}

/// <summary>A lobby button that opens the popup named by <see cref="popupId"/>, one of a fixed table of ids, when its check allows.</summary>
public class MetaPopupEntranceWithId : MetaPopupEntrance<Popup>
{
    public const string dailyRewardId = "DailyReward";
    public const string dailyDealId = "DailyDeal";
    public const string ratingId = "Rating";
    public const string starterPackId = CanvasGlobal.popupStarterPackId;
    public const string removeAdPackId = CanvasGlobal.popupRemoveAdPackId;

    /// <summary>The popups an id may name; an id is never turned into a resource path.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Popup?>> popupsById = new Dictionary<string, Func<Popup?>>
    {
        [dailyRewardId] = CanvasGlobal.showPopupDailyReward,
        [dailyDealId] = CanvasGlobal.showPopupDailyDeal,
        [ratingId] = CanvasGlobal.showPopupRating,
        [starterPackId] = CanvasGlobal.showPopupBuyStarterPack,
        [removeAdPackId] = CanvasGlobal.showPopupBuyRemoveAdPack,
    };

    public string popupId = "";

    protected override void show()
    {
        if (popupsById.TryGetValue(popupId ?? "", out var open)) open();
        else Log.warning($"no popup has the id \"{popupId}\"; the button opens nothing");
    }
}

/// <summary>A lobby component with no behaviour of its own.</summary>
public class QuitGameMeta : Behaviour
{
}
