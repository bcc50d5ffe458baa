using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Lots;

/// <summary>
/// A quiet run of the user and one computer opponent with the UI root and input, where a test opens the drawing lots
/// for either of them and taps the lots as a player would. There is no coin counter, so a prize is paid as it lands
/// at once; the game's value draws can be pinned to one number.
/// </summary>
public abstract class DrawingLotsTest : RunBattleTest
{
    protected readonly GcRokalt run;
    protected int continued;

    protected DrawingLotsTest()
    {
        UiSystem.install(host.runtime);
        host.runtime.build(() => CanvasGlobal.build());
        run = quietRun(2);
    }

    protected Player user => run.listPlayer.First(p => p.isMain);
    protected Player bot => run.listPlayer.First(p => !p.isMain);

    /// <summary>Every value draw answers <paramref name="value"/>; whole-number draws (which lot a bot takes) stay seeded.</summary>
    protected void valuesAre(float value) => host.runtime.random = new PinnedValues(value, new SeededRandom(5));

    protected static void setCoins(Player player, int coins) => player.updateCoin(coins - player.currencyCoinInt, false, false);

    protected PopupDrawingLots open(Player player)
    {
        var popup = (PopupDrawingLots?)CanvasGlobal.showPopupDrawingLots(player, () => continued++, null);
        Assert.NotNull(popup);
        // taps come once the window has grown to its place, as a player's would
        host.advance(Popup.ANIM_DURATION + 0.05);
        return popup;
    }

    /// <summary>A press on the lot where it stands on screen.</summary>
    protected void tap(ILvLots lot) => host.click(ScriptedPlayer.centreOf(lot));

    /// <summary>Taps the first lot still standing and waits until its draw has settled (or the popup has gone).</summary>
    protected void drawOne(PopupDrawingLots popup)
    {
        var drawn = popup.drawCount;
        tap(popup.listLots.First(l => l.isAlive() && !l.isDrawn));
        until(() => popup.drawCount > drawn);
        until(() => !popup.isDrawing || gone(popup));
    }

    protected static bool gone(Popup popup) => !popup.isAlive() || !popup.sceneObject.activeInHierarchy;

    protected int toasts(string key) => host.log.all.Count(e => e.message.EndsWith(GameText.get(key)));
}
