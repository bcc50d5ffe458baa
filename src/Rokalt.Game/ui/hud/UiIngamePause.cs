using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>The run's pause button: a button on the same object, present when it wakes, opens the pause popup.</summary>
public class UiIngamePause : Behaviour
{
    protected override void awake()
    {
        base.awake();
        getComponent<Button>()?.onClick.addListener(onClick);
    }

    public void onClick() => CanvasGlobal.showPopupGamePaused();
}
