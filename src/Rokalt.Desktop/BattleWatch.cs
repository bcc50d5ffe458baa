using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Desktop;

/// <summary>
/// For looking at a fight in the window: answers true once a battle popup is fighting and at least
/// <see cref="numbersWanted"/> damage numbers float over it, so the screenshot shows a battle in the middle.
/// </summary>
static class BattleWatch
{
    public const int numbersWanted = 2;
    /// <summary>Frames to wait once the numbers are up, so they have popped to full size.</summary>
    public const int settleFrames = 24;
    static bool seen;
    static int settled;

    public static bool isFighting()
    {
        if (seen) return ++settled >= settleFrames;
        var popup = PopupBattle.instance;
        if (popup == null || popup.result != GameResult.None || popup.listEnemy.Count == 0) return false;
        var director = DamageNumberDirector.instance;
        if (director == null) return false;
        var shown = director.getComponentsInChildren<DamageNumber>().Count;
        if (shown < numbersWanted) return false;
        seen = true;
        Log.info($"mid-battle: {shown} damage numbers over a fight of {popup.listEnemy.Count} enemies");
        return false;
    }

    /// <summary>A run that never reached a fight within its frame limit is an error, so the smoke check fails.</summary>
    public static void report(int frames)
    {
        if (!seen) Log.error($"no battle with {numbersWanted} damage numbers within {frames} frames");
    }
}
