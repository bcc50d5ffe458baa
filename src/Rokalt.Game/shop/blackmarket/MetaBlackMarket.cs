using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The lobby's black-market button: shown with the time left while a window is open, hidden while it is closed.
/// The window is checked when the lobby starts and on the frame after the game comes back from a pause.
/// </summary>
public class MetaBlackMarket : Behaviour
{
    public SceneObject? buttonBlackMarket;
    public Text? textTimeLeft;

    Routine? countdown;

    protected override void start()
    {
        base.start();
        refreshShowUp();
    }

    protected override void onApplicationPause(bool paused)
    {
        base.onApplicationPause(paused);
        if (!paused) invokeDelayed(0, refreshShowUp);
    }

    public void refreshShowUp()
    {
        var remaining = BlackMarketWindow.checkShowUp();
        stopRoutine(countdown);
        countdown = null;
        if (remaining <= 0)
        {
            buttonBlackMarket.alive()?.setActive(false);
            return;
        }
        countdown = startRoutine(runShowUpBlackMarket(remaining));
    }

    IEnumerator runShowUpBlackMarket(long remaining)
    {
        buttonBlackMarket.alive()?.setActive(true);
        while (remaining >= 0)
        {
            updateTimeLeftText(remaining);
            yield return new SecondsWait(1);
            remaining--;
        }
        buttonBlackMarket.alive()?.setActive(false);
    }

    void updateTimeLeftText(long remaining)
    {
        if (textTimeLeft.isAlive()) textTimeLeft.text = GameText.format(TextKeys.blackMarketTimeLeftFormat, TextUtils.formatTimer(remaining));
    }

    public void onClick() => CanvasGlobal.showPopupBlackMarket();
}
