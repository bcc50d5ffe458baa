using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The player's status with two tabs: the stats (tab 0) and the blessings (tab 1). As it starts it inits the view
/// of each tab and opens on the stats. It closes by its button, the back key, when a tile event starts or ends, and
/// when its run ends.
/// </summary>
public class PopupStatus : Popup, IEventListener<OnMiniGameActionEvent>
{
    public PanelStatus? panelStatus;

    /// <summary>The blessing tab's place: every <see cref="IStatusTab"/> under it is the blessings view.</summary>
    public SceneObject? panelBlessing;

    public UiButtonTab? uiTab;

    /// <summary>The run whose status it shows; when that run ends or goes, the popup closes.</summary>
    GcRokalt? shownRun;

    protected override void start()
    {
        base.start();
        shownRun = GcRokalt.instance;
        panelStatus?.init();
        if (panelBlessing != null)
            foreach (var view in panelBlessing.getComponentsInChildren<IStatusTab>(includeInactive: true)) view.init();
        uiTab?.setData(0, onTabChanged);
    }

    // it lives on the UI root, which outlives the run: stats of a run that has ended would be stale
    protected override void update()
    {
        base.update();
        if (shownRun != null && !isClosing && (!shownRun.isAlive() || shownRun.isEnded)) Close();
    }

    void onTabChanged()
    {
        var index = uiTab?.tabIndex ?? 0;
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
