using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The coins a board screen pays fly before they are paid: to the coin counter for the user, to the opponent's token
/// otherwise (15 sprites over 0.8 s unless the caller gives its own flight). Without a camera or a counter they land
/// at once.
/// </summary>
public static class CoinFlight
{
    public const int botSpriteCount = 15;
    public const float botFlightSeconds = 0.8f;

    /// <summary>Flies coins from <paramref name="fromScreen"/> (design pixels, y up) to <paramref name="owner"/>; <paramref name="landed"/> runs as they land.</summary>
    public static void fly(Player owner, Vector3 fromScreen, TransitionOption? option, Action landed)
    {
        var view = Camera.main;
        var counter = UiIngameCoin.instance;
        if (view == null || !counter.isAlive())
        {
            landed();
            return;
        }
        if (owner.isMain)
        {
            counter.showEffectGetCoinVisually(fromScreen, option, landed);
            return;
        }
        var to = screenPoint((owner.centerPoint.alive() ?? owner.transform).position);
        counter.showEffectGetCoinVisually(fromScreen, to, option ?? TransitionPresets.cloneTransition(botSpriteCount, botFlightSeconds), landed);
    }

    /// <summary>The screen point of a point of the board's world; the screen's middle without a camera.</summary>
    public static Vector3 screenPoint(Vector3 world)
    {
        var view = Camera.main;
        if (view == null) return new Vector3(DesignFrame.width / 2f, DesignFrame.height / 2f, 0);
        var p = view.worldToScreen(world);
        return new Vector3(p.X, p.Y, 0);
    }
}
