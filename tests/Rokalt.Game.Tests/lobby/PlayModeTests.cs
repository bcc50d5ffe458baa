/*
 * Opens the play-mode selection in the running lobby, taps its rows and checks which popup is on
 * screen a second later. openLobby has to run before openPlayModes, which shows the popup through
 * CanvasGlobal and reads it from its static instance. That instance alone does not prove a popup
 * is visible, so showing makes the decision. The level item tests need no scene: they build one
 * item by hand with three named buttons and read which of them is left active.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby;

/// <summary>The play-mode selection tapped through on the headless host: the open modes lead to their browsers, the others stay locked.</summary>
public sealed class PlayModeTests : SceneTest
{
    void openLobby()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        host.advance(1);
    }

    PopupSelectPlayMode openPlayModes()
    {
        CanvasGlobal.showPopupSelectStage();
        host.advance(1);
        var popup = PopupSelectPlayMode.instance;
        Assert.NotNull(popup);
        return popup;
    }

    /// <summary>
    /// isAlive goes first because the instance may be null or destroyed, and the checks after it
    /// dereference the popup. A popup that is still closing counts as not showing.
    /// </summary>
    static bool showing(Popup? popup) => popup.isAlive() && popup!.sceneObject.activeInHierarchy && !popup.isClosing;

    [Theory]
    [InlineData(PlayMode.Stage, PopupSelectStageV2.stageTab)]
    [InlineData(PlayMode.Dungeon, PopupSelectStageV2.dungeonTab)]
    public void anOpenModeClosesTheSelectionAndOpensTheStageSelectionOnItsTab(PlayMode mode, int tab)
    {
        openLobby();
        var popup = openPlayModes();
        var row = popup.row(mode)!;
        // isUnlocked is the row's state and nodeUnLockPlayMode its view; both must agree before
        // the tap means anything.
        Assert.True(row.isUnlocked && row.nodeUnLockPlayMode!.isPositive());

        tap(row);
        host.advance(1);

        Assert.False(showing(popup));
        var stages = PopupSelectStageV2.instance;
        Assert.True(showing(stages));
        Assert.Equal(tab, stages!.uiTab!.tabIndex);
        // Comparing both panels with the tab checks the hidden one too: for the dungeon tab the
        // dungeon panel must be active and the stage panel inactive.
        Assert.Equal(tab == PopupSelectStageV2.dungeonTab, stages.panelSelectDungeon!.sceneObject.activeInHierarchy);
        Assert.Equal(tab == PopupSelectStageV2.stageTab, stages.panelSelectStage!.sceneObject.activeInHierarchy);
        Assert.Equal(0, host.log.count(LogLevel.Error));
    }

    [Theory]
    [InlineData(PlayMode.MagicTower)]
    [InlineData(PlayMode.Difficulty)]
    public void aLockedModeShowsThatItOpensLaterAndATapOpensNothing(PlayMode mode)
    {
        openLobby();
        var popup = openPlayModes();
        var row = popup.row(mode)!;
        Assert.False(row.isUnlocked || row.nodeUnLockPlayMode!.isPositive());
        Assert.True(row.nodeUnLockPlayMode!.itemNegative!.activeInHierarchy);

        tap(row);
        host.advance(1);

        // The selection must stay open as well, so a tap on a locked row changes nothing on
        // screen.
        Assert.True(showing(popup));
        Assert.False(showing(PopupSelectStageV2.instance));
    }

    [Fact]
    public void theDungeonsOpenOnTheirTabAlsoWhenTheStageSelectionWasOpenedBefore()
    {
        openLobby();
        // Showing and closing the stage selection first leaves the stage tab as the last one used,
        // so a tab kept from that visit would be caught below.
        CanvasGlobal.showPopupSelectStageV2();
        host.advance(1);
        var stages = PopupSelectStageV2.instance!;
        Assert.Equal(PopupSelectStageV2.stageTab, stages.uiTab!.tabIndex);
        stages.Close();
        host.advance(1);

        tap(openPlayModes().row(PlayMode.Dungeon)!);
        host.advance(1);

        Assert.True(showing(PopupSelectStageV2.instance));
        Assert.Equal(PopupSelectStageV2.dungeonTab, PopupSelectStageV2.instance!.uiTab!.tabIndex);
        Assert.True(PopupSelectStageV2.instance.panelSelectDungeon!.sceneObject.activeInHierarchy);
    }

    [Fact]
    public void thePlayModeButtonOpensTheSelection()
    {
        openLobby();
        // The button is created bare under the canvas and its handler called directly, so its
        // place in the lobby does not matter here.
        var obj = SceneObject.createUi("PlayModes", CanvasGlobal.instance!.sceneObject);
        obj.addComponent<UiButtonSelectPlayMode>().onClick();
        host.advance(1);
        Assert.True(showing(PopupSelectPlayMode.instance));
    }
}

/// <summary>A level item shows exactly one of its locked, current and cleared buttons, by the level's reach.</summary>
public sealed class ItemSelectLevelTests : GameTest
{
    /// <summary>
    /// With the reach at 4, level 3 lies below it and is cleared, 4 is the current one, and 5 and
    /// 99 lie above it and are locked.
    /// </summary>
    [Theory]
    [InlineData(3, "clear")]
    [InlineData(4, "now")]
    [InlineData(5, "lock")]
    [InlineData(99, "lock")]
    public void exactlyOneButtonFollowsTheReach(int level, string shown)
    {
        StageProgress.setReached(4);
        var obj = SceneObject.createUi("Level");
        var item = obj.addComponent<ItemSelectLevel>();
        // The object's name doubles as the expected value, so the active buttons can be compared
        // by name.
        ButtonText make(string name) => SceneObject.createUi(name, obj).addComponent<ButtonText>();
        item.buttonLock = make("lock");
        item.buttonNow = make("now");
        item.buttonClear = make("clear");

        item.setData(level);

        var active = new[] { item.buttonLock, item.buttonNow, item.buttonClear }.Where(b => b.sceneObject.activeSelf).Select(b => b.sceneObject.name);
        // Comparing the whole list also fails when two buttons are active or none is.
        Assert.Equal([shown], active);
        Assert.Equal(level, item.level);
    }
}
