using Rokalt.Game.Tests.Board;
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>
/// The run scene as the game builds it (HUD, roll button, gem rows) on a board whose event tiles all hold the
/// treasure chest or the forge: the user's visit played with taps and drags, an opponent's played by itself, and
/// after each the popup is gone, the player has what the visit gave and the turn passes once.
/// </summary>
public sealed class GemEventRunTests : RunBattleTest
{
    readonly List<Player> turns = new();
    readonly EventListener<OnChangedPlayerRollDice> turnListener;

    public GemEventRunTests()
    {
        turnListener = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        UiSystem.install(host.runtime);
        TestGems.addTo(PersistenceAsset.instance!);
    }

    static Vector2 rollButtonCentre => new(GamePlayScene.rollButtonRect.x + GamePlayScene.rollButtonRect.width / 2,
        DesignFrame.height - GamePlayScene.rollButtonRect.y - GamePlayScene.rollButtonRect.height / 2);

    static T? shownFor<T>(bool main) where T : PopupLocal =>
        SceneObject.findObjectsOfType<T>().FirstOrDefault(p => p.isAlive() && p.sceneObject.activeInHierarchy && !p.isClosing && p.player?.isMain == main);

    void tap(Component target) => host.click(ScriptedPlayer.centreOf(target));

    /// <summary>Taps the roll button once it is the popup's exit.</summary>
    void tapExit()
    {
        until(() => ButtonRollDice.instance!.state == RollDiceButtonState.Exit && PopupLocal.boundExit != null);
        host.click(rollButtonCentre);
    }

    [Theory]
    [InlineData(TileEvent.TreasureChest, true)]
    [InlineData(TileEvent.TreasureChest, false)]
    [InlineData(TileEvent.Forge, true)]
    [InlineData(TileEvent.Forge, false)]
    public void aVisitOpensFinishesPaysWhatItGaveAndPassesTheTurnOnce(TileEvent tileEvent, bool main)
    {
        GamePlayScene.buildForStage(idOf(stage(2, (tileEvent, 40))));
        PopupLocal? popup = null;
        until(() => (popup = tileEvent == TileEvent.Forge ? shownFor<PopupForge>(main) : shownFor<PopupTreasure>(main)) != null,
            main ? 200_000 : 400_000);
        var player = popup!.player!;
        var gemsBefore = player.inventory.listGemInfo.ToList();
        var coinsBefore = player.currencyCoinInt;
        var turnsAtOpen = turns.Count;
        host.advance(Popup.ANIM_DURATION + 0.1);

        // what the visit handed out, and what of it the user took by dragging
        var given = new List<GemItem>();
        var taken = new List<GemItem>();
        if (popup is PopupTreasure chest)
        {
            until(() => chest.isOpened && chest.listGemReleased.All(g => !g.isMoving));
            given.AddRange(chest.listGemReleased);
            if (main)
            {
                Assert.Equal(RollDiceButtonState.Exit, ButtonRollDice.instance!.state);
                Assert.True(ScriptedPlayer.dragToInventory(host, given[0]));
                taken.Add(given[0]);
                tapExit();
            }
        }
        else if (popup is PopupForge forge)
        {
            if (main)
            {
                Assert.Equal(RollDiceButtonState.Waiting, ButtonRollDice.instance!.state);
                tap(forge.buttonEnhance!);
                until(() => !forge.isStriking);
                if (forge.isFail) tap(forge.buttonFail!);
                else
                {
                    tap(forge.buttonClaim!);
                    tapExit();
                }
            }
            until(() => forge.isClaimed || forge.isExited, 20_000);
            if (forge.isClaimed) given.AddRange(SceneObject.findObjectsOfType<GemSlotReward>().Where(s => !s.isEmpty()).Select(s => s.currentGemItem!));
        }

        until(() => !popup.isAlive(), 20_000);
        until(() => turns.Count > turnsAtOpen, 20_000);
        // the opponent rolls 2 s into its turn: nothing passes the turn a second time meanwhile
        host.advance(1.5);

        Assert.Equal(turnsAtOpen + 1, turns.Count);
        Assert.NotSame(player, turns[^1]);
        Assert.All(given.Except(taken), g => Assert.False(g.isAlive()));
        var givenInfos = given.Select(g => g.gemInfo!).ToList();
        if (main)
        {
            // the user keeps what was dragged onto the inventory; the rest was sold on leaving
            Assert.All(taken, g => Assert.Contains(InventoryVisualMain.instance!.listSlot, s => s.currentGemItem?.gemInfo == g.gemInfo));
            var sold = given.Except(taken).Sum(g => GemHelper.getPrice(g.grade));
            Assert.Equal(coinsBefore + sold, player.currencyCoinInt);
        }
        else
        {
            // whatever left the opponent's hands (a gem given or one it replaced) was sold, and nothing else
            var gemsAfter = player.inventory.listGemInfo;
            var sold = gemsBefore.Concat(givenInfos).Where(g => !gemsAfter.Contains(g)).Sum(g => GemHelper.getPrice(g.gemAsset!.grade));
            Assert.Equal(coinsBefore + sold, player.currencyCoinInt);
        }
        Assert.Equal("", errors());
        GC.KeepAlive(turnListener);
    }
}
