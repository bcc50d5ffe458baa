using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The stage selection: tab 0 the stage browser, tab 1 the dungeons, tab 2 multiplayer; each tab shows its own counters.</summary>
public class PopupSelectStageV2 : PopupSingleton<PopupSelectStageV2>
{
    public UiButtonTab? uiTab;
    public PanelSelectStageV2? panelSelectStage;
    public PanelSelectDungeonV2? panelSelectDungeon;
    public PanelSelectMultiplayer? panelSelectMultiplayer;
    public SceneObject? hudStage;
    public SceneObject? hudDungeon;

    public const int stageTab = 0;
    public const int dungeonTab = 1;

    bool started;
    int startTab = stageTab;

    protected override void start()
    {
        if (started) return;
        started = true;
        uiTab.alive()?.setData(startTab, onTabChanged);
    }

    /// <summary>Shows a tab: before the start-up it becomes the first tab, after it the tab bar switches at once.</summary>
    public void showTab(int tab)
    {
        startTab = tab;
        if (started) uiTab.alive()?.onClickTab(tab);
    }

    void onTabChanged()
    {
        var t = uiTab?.tabIndex ?? 0;
        panelSelectStage.alive()?.sceneObject.setActive(t == 0);
        panelSelectDungeon.alive()?.sceneObject.setActive(t == 1);
        panelSelectMultiplayer.alive()?.sceneObject.setActive(t == 2);
        hudStage.alive()?.setActive(t != 1);
        hudDungeon.alive()?.setActive(t == 1);
    }
}

/// <summary>The dungeon tab's panel; the dungeon items are its children.</summary>
public class PanelSelectDungeonV2 : Behaviour
{
}

public class PanelSelectMultiplayer : Behaviour
{
}

/// <summary>The world page's button to the stage selection.</summary>
public class UiButtonSelectStage : MetaPopupEntrance<PopupSelectStageV2>
{
    protected override void show() => CanvasGlobal.showPopupSelectStageV2();
}
