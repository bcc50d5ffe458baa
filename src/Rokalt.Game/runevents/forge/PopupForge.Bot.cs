using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

public partial class PopupForge
{
    /// <summary>The top of the range a computer opponent weighs the odds against.</summary>
    public const float botRateCeiling = 0.7f;

    /// <summary>A computer opponent thinks 2 or 3 whole seconds before each move.</summary>
    public const int botThinkMinSeconds = 2, botThinkMaxSeconds = 3;

    /// <summary>What the computer opponent last decided: to strike (true) or to stop (false).</summary>
    public bool botWantsToStrike { get; private set; }

    /// <summary>
    /// The opponent wants to strike when the odds c reach a draw between c and 0.7, or on a coin toss, and never when
    /// nothing can be won: so a Common gem (0.8) is always struck, a Legendary one never.
    /// </summary>
    public bool decideBotForge()
    {
        var c = successRate;
        // drawn in this order, so a seeded run replays
        var u = GameRandom.value;
        var r = new MinMax(c, botRateCeiling).random();
        botWantsToStrike = c > 0 && (c >= r || u > 0.5f);
        return botWantsToStrike;
    }

    /// <summary>
    /// The opponent's visit: think, then strike, claim or leave as decided; after a strike it waits for the result
    /// to land before it decides again. A failure always ends in leaving.
    /// </summary>
    IEnumerator autoPlayForge()
    {
        decideBotForge();
        while (true)
        {
            var think = GameRandom.range(botThinkMinSeconds, botThinkMaxSeconds + 1);
            if (GcRokalt.instance is { } run) yield return run.wait(think);
            if (botWantsToStrike && !isFail)
            {
                onClickEnhance();
                yield return new WhileWait(() => isStriking);
                if (isFail || !isPlayable) continue;
                decideBotForge();
                continue;
            }
            if (isFail) onClickFail();
            else onClickClaim();
            yield break;
        }
    }
}
