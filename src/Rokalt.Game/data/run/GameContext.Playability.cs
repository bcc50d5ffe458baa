using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public static partial class GameContext
{
    /// <summary>
    /// Whether a run of <paramref name="stageId"/> can be played with the data loaded now: the stage exists, its
    /// player count fits a board, and the user's picked hero exists (without it the user has no token and the run
    /// never ends). Every way into a run asks here first. <paramref name="reason"/> says why not, in the player's words.
    /// </summary>
    public static bool isStagePlayable(int stageId, out string reason)
    {
        reason = "";
        var stage = AssetPaths.getStageAsset(stageId);
        if (stage == null) reason = GameText.get(TextKeys.stageEntryStageMissing);
        else if (stage.playerCount is < 1 or > BoardLimits.maxPlayers)
            reason = GameText.format(TextKeys.stageEntryPlayerCount, stage.playerCount, BoardLimits.maxPlayers);
        else if (HeroHelper.getHeroAsset(HeroHelper.heroPick.currentId) == null) reason = GameText.get(TextKeys.stageEntryHeroMissing);
        return reason.Length == 0;
    }
}
