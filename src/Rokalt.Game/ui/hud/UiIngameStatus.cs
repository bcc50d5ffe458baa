using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>The run's status button: a button on the same object, present when it wakes, opens the status popup.</summary>
public class UiIngameStatus : Behaviour
{
    protected override void awake()
    {
        base.awake();
        getComponent<Button>()?.onClick.addListener(onClick);
    }

    public void onClick() => CanvasGlobal.showPopupStatus();
}
