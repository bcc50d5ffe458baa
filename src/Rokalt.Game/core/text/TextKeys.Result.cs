namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string resultWin = "result.win";
    public const string resultDefeat = "result.defeat";

    /// <summary>How far the run got: {0} is the highest round, {1} the rounds of a whole stage, {2} the share of the rewards in percent.</summary>
    public const string resultProgressFormat = "result.progressFormat";

    public const string resultRewards = "result.rewards";
    public const string resultNoReward = "result.noReward";
    public const string resultDouble = "result.double";
    public const string resultLobby = "result.lobby";

    /// <summary>The back key on the result: only its buttons leave it.</summary>
    public const string resultBackHint = "result.backHint";

    public const string gameOverTitle = "gameOver.title";
    public const string gameOverContent = "gameOver.content";
    public const string gameOverRestart = "gameOver.restart";
    public const string gameOverHome = "gameOver.home";
}
