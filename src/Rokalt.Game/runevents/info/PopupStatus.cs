using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The player's status with two tabs: the stats (tab 0) and the blessings (tab 1). As it starts it inits the view
/// of each tab and opens on the stats. It closes by its button, the back key, and when a tile event starts or ends.
/// </summary>
public class PopupStatus : Popup, IEventListener<OnMiniGameActionEvent>
{
    public PanelStatus? panelStatus;

    /// <summary>The blessing tab's place: every <see cref="IStatusTab"/> under it is the blessings view.</summary>
    public SceneObject? panelBlessing;

    public UiButtonTab? uiTab;

    protected override void start()
    {
        base.start();
        panelStatus?.init();
        if (panelBlessing != null)
            foreach (var view in panelBlessing.getComponentsInChildren<IStatusTab>(includeInactive: true)) view.init();
        uiTab?.setData(0, onTabChanged);
    }

    void onTabChanged(int index)
    {
        panelStatus?.sceneObject.setActive(index == 0);
        panelBlessing?.setActive(index == 1);
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnMiniGameActionEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnMiniGameActionEvent>();
        base.onDisable();
    }

    public void OnEvent(OnMiniGameActionEvent e) => Close();
}
