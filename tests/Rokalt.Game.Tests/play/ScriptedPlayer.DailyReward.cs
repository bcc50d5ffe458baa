namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>The daily reward calendar: it takes each day it is offered, one press at a time, then closes it by its button or the back key.</summary>
    bool answerDailyReward()
    {
        if (shown<PopupDailyReward>() is not { isAnimating: false } calendar) return false;
        // what a claim gave shows over the calendar: it is read and closed first
        if (shown<PopupListPackageReward>() is { } rewards)
            return !rewards.isAnimating && press(rewards.sceneObject.find("Button")?.getComponent<Button>(), "daily reward: ok");
        var claim = calendar.listDay
            .SelectMany(row => row.mapUiReward.Values)
            .Select(ui => ui.markerReadyClaim)
            .FirstOrDefault(marker => marker is { activeInHierarchy: true });
        if (claim != null) return press(claim.getComponent<Button>(), "daily reward: claim");
        return choices.value() < 0.5
            ? press(calendar.sceneObject.find(PopupDailyRewardTemplate.closeButtonName)?.getComponent<Button>(), "daily reward: close")
            : backKey("daily reward: back");
    }
}
