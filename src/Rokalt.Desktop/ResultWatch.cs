using Rokalt.Engine;
using Rokalt.Game.RunEvents;
using Rokalt.Game.Ui;

namespace Rokalt.Desktop;

/// <summary>
/// For looking at a run's end in the window: answers true once the result popup has listed every reward it granted
/// and they have settled, so the screenshot shows the whole result.
/// </summary>
static class ResultWatch
{
    /// <summary>Frames to wait once the last reward is listed, so its pop has ended.</summary>
    public const int settleFrames = 60;
    static bool seen;
    static int settled;

    public static bool isShown()
    {
        if (seen) return ++settled >= settleFrames;
        var popup = CanvasGlobal.instance?.sceneObject.getComponentInChildren<PopupResult>();
        if (popup is not { isRewardShown: true } || popup.panelReward is not { } panel || panel.listItemReward.Count < popup.listReward.Count) return false;
        seen = true;
        Log.info($"result on screen: {(popup.isWin ? "win" : "defeat")} with {popup.listReward.Count} rewards");
        return false;
    }

    /// <summary>A run that never reached its result within its frame limit is an error, so the smoke check fails.</summary>
    public static void report(int frames)
    {
        if (!seen) Log.error($"no run result on screen within {frames} frames");
    }
}
