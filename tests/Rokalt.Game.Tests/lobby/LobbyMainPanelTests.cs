/*
 * Checks how the lobby panel moves between its five pages and what follows from a move. Most tests
 * load the lobby scene directly through the lobby helper and then act on it by taps, drags, a key
 * or an event. Page index, scroll position and bar handle must agree after a move, so the drag
 * test compares all three. The music test builds a bare panel with three players of its own, and
 * the handle's position is tested as a pure function.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby;

/// <summary>The lobby's pages: the page bar and drags through the real UI, locked pages, the handle, the music by page, the back key and the red dots.</summary>
public sealed class LobbyMainPanelTests : SceneTest
{
    /// <summary>
    /// A notification source whose answer the test sets directly. The refresh does nothing, so it
    /// cannot overwrite that answer.
    /// </summary>
    sealed class Source : Behaviour, INotificationSource
    {
        public bool has;
        public void refreshNotification() { }
        public bool hasNotification() => has;
        public bool isNotificationEnabled() => true;
    }

    /// <summary>
    /// The sounds are registered before the scene loads, since this path skips the loading scene.
    /// </summary>
    LobbyMainPanel lobby()
    {
        GameSounds.registerAll();
        host.runtime.scenes.loadNow(GameScenes.lobby);
        host.advance(0.8);
        return LobbyMainPanel.instance!;
    }

    /// <summary>A finger dragged across the page view by <paramref name="dx"/> in steps of at most <paramref name="step"/> px.</summary>
    void drag(float dx, float step)
    {
        var from = new Vector2(540, 700);
        host.pointerMove(from);
        host.pointerDown(from);
        host.step();
        // With one frame a move, the step sets the finger's speed: 600 px at 15 takes 40 frames
        // and is a slow drag, while 100 px at 50 takes 2 and is a flick.
        var steps = (int)MathF.Ceiling(MathF.Abs(dx) / step);
        for (var i = 1; i <= steps; i++)
        {
            host.pointerMove(from + new Vector2(dx * i / steps, 0));
            host.step();
        }
        // Released where the last move ended, so letting go adds no movement of its own.
        host.pointerUp(from + new Vector2(dx, 0));
        host.advance(1.5);
    }

    [Fact]
    public void theLobbyOpensOnTheWorldPageAndThePageBarTakesThePlayerToAnotherPage()
    {
        var panel = lobby();
        var huds = new List<LobbyPage>();
        // Registered after the lobby has opened, so the list holds only the event of the tap
        // below.
        var hud = new Board.EventListener<UpdateLobbyHudEvent>(e => huds.Add(e.lobbyHud));
        Assert.Equal(LobbyMainPanel.PAGE_WORLD_INDEX, panel.currentPageIndex);
        Assert.Equal(0, panel.scrollBarHand!.anchoredPosition.X, 1);
        Assert.True(panel.pageViews[2]!.sceneObject.activeSelf);
        Assert.False(panel.pageViews[0]!.sceneObject.activeSelf);

        tap(button<Button>(LobbyScene.pageButtonName(0)));
        host.advance(1.5);

        Assert.Equal(0, panel.currentPageIndex);
        Assert.Equal([LobbyPage.Hero], huds);
        // Two buttons of 216 to the left of the centre.
        Assert.Equal(-432, panel.scrollBarHand.anchoredPosition.X, 1);
        Assert.True(panel.pageViews[0]!.sceneObject.activeSelf);
        Assert.False(panel.pageViews[2]!.sceneObject.activeSelf);
        Assert.Equal(0, panel.scrollView!.horizontalNormalizedPosition, 3);
        GC.KeepAlive(hud);
    }

    /// <summary>
    /// A page is open once the stage reached is at least its number in the array, so at a fresh
    /// start 0 means open and 9 locked. Null keeps the panel's own numbers. In the third row page 3
    /// is locked, so the drag carries on to 4.
    /// </summary>
    [Theory]
    [InlineData(null, -600f, 15f, 3)] // a slow drag settles on the page under the view
    [InlineData(null, 100f, 50f, 1)] // a flick to the right shows the page on the left
    [InlineData(new[] { 0, 0, 0, 9, 0 }, -600f, 15f, 4)] // the next open page on that side
    [InlineData(new[] { 0, 9, 0, 0, 0 }, 600f, 15f, 0)]
    [InlineData(new[] { 0, 0, 0, 9, 9 }, -600f, 15f, 2)] // nothing open that way: back to the world page
    public void aDragEndsOnTheNearestOpenPageInItsDirection(int[]? unlockAt, float dx, float step, int page)
    {
        var panel = lobby();
        if (unlockAt != null) panel.pageUnlockStageIndex = unlockAt;

        drag(dx, step);

        Assert.Equal(page, panel.currentPageIndex);
        Assert.Equal(panel.scrollView!.positionOf(page), panel.scrollView.horizontalNormalizedPosition, 3);
        Assert.Equal(LobbyMainPanel.handleX(panel.scrollView.horizontalNormalizedPosition, 5, 216), panel.scrollBarHand!.anchoredPosition.X, 1);
    }

    [Fact]
    public void aLockedPageTappedOnTheBarStaysShutWithAToast()
    {
        var panel = lobby();
        // Stage indexes count from 0, so index 9 appears in the toast as stage 10.
        panel.pageUnlockStageIndex = [0, 0, 0, 9, 0];

        tap(button<Button>(LobbyScene.pageButtonName(3)));
        host.advance(1);

        Assert.Equal(2, panel.currentPageIndex);
        Assert.True(host.log.contains("This page opens at stage 10"));
    }

    /// <summary>
    /// The rows fit (x - 0.5) x (pages - 1) x width: for 0.25, 5 and 180 that is -0.25 x 4 x 180 =
    /// -180.
    /// </summary>
    [Theory]
    [InlineData(0f, 5, 216f, -432f)]
    [InlineData(0.5f, 5, 216f, 0f)]
    [InlineData(1f, 5, 216f, 432f)]
    [InlineData(0.25f, 5, 180f, -180f)]
    public void theHandleRunsTwoButtonsEitherSideOfTheBarsCentre(float x, int pages, float width, float handle) =>
        Assert.Equal(handle, LobbyMainPanel.handleX(x, pages, width), 3);

    /// <summary>
    /// Pages 0 and 1 play the relic music, page 2 the battle music, and pages 3 and 4 the research
    /// music.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "battle")]
    [InlineData(1, 3, "research")]
    [InlineData(4, 1, "relic")]
    [InlineData(2, 4, "research")]
    [InlineData(2, 0, "relic")]
    [InlineData(0, 1, "relic")] // inside one side the music plays on
    [InlineData(3, 4, "research")]
    [InlineData(2, 2, "battle")]
    public void eachSideOfTheLobbyHasItsOwnMusic(int from, int to, string playing)
    {
        GameSounds.registerAll();
        // The three share one clip, so they are told apart by which is playing. They loop, so a
        // clip cannot run out before the check, and start only when told to.
        MusicPlayer player(string name) => make<MusicPlayer>(name, p =>
        {
            p.soundBuilder = new SoundBuilder(GameSounds.buttonClick, loop: true);
            p.playManually = true;
        });
        var players = new Dictionary<string, MusicPlayer> { ["relic"] = player("relic"), ["battle"] = player("battle"), ["research"] = player("research") };
        // The players are assigned in the setup callback, so they are there when the panel's start
        // runs.
        var panel = make<LobbyMainPanel>("Panel", p => (p.bgmRelic, p.bgmBattle, p.bgmResearch) = (players["relic"], players["battle"], players["research"]));
        host.step(2);
        // the panel's own start has opened the world page; the move starts from the music of the page it leaves
        foreach (var p in players.Values) p.pause(0);
        players[from <= 1 ? "relic" : from == 2 ? "battle" : "research"].playClip(0);

        panel.switchPageMusic(from, to);
        host.advance(0.8);

        // Expects exactly one player, so the music of the page left behind must have stopped by
        // now.
        Assert.Equal([playing], players.Where(p => p.Value.audioSource!.isPlaying).Select(p => p.Key));
    }

    [Fact]
    public void theBackKeyOnTheLobbyDoesNothingAndTheLobbyKeepsListening()
    {
        var panel = lobby();

        host.pressKey(Key.Escape);
        host.step(2);

        Assert.Equal(2, panel.currentPageIndex);
        Assert.Contains(panel, BackPressHandler.listeners);
    }

    [Fact]
    public void aNotificationCheckLightsThePageDotOneFrameLater()
    {
        var panel = lobby();
        var world = panel.pageViews[2]!.getComponent<NotificationNode>()!;
        var entrance = make<NotificationNode>("Entrance", parent: world.sceneObject);
        entrance.sceneObject.addComponent<Source>().has = true;
        world.addSubNode(entrance);

        CheckNotificationEvent.trigger();
        // Nothing may change in the frame of the trigger itself; the check runs later.
        Assert.False(world.iconAlarm!.activeSelf);
        host.step(2);

        Assert.True(world.iconAlarm.activeSelf);
    }
}
