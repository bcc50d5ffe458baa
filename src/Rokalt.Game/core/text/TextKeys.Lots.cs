namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string lotsTitle = "lots.title";

    /// <summary>The odds under the title, with the prize in coins.</summary>
    public const string lotsHintFormat = "lots.hintFormat";

    /// <summary>The price line while the free draw is left.</summary>
    public const string lotsFree = "lots.free";

    /// <summary>Before the coin price of the next draw.</summary>
    public const string lotsNextDraw = "lots.nextDraw";

    /// <summary>The result banner of a win, with the prize in coins.</summary>
    public const string lotsWinFormat = "lots.winFormat";

    public const string lotsLose = "lots.lose";

    /// <summary>Toast: the next draw costs more coins than the player has.</summary>
    public const string lotsNotEnoughCoins = "lots.notEnoughCoins";

    /// <summary>Toast: a tap while a lot is being drawn.</summary>
    public const string lotsDrawing = "lots.drawing";
}
