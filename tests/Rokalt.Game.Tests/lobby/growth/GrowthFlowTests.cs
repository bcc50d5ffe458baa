/*
 * Plays the relic and research pages end to end in the real scenes, from the loading scene through
 * the lobby and, for the relic, into a run. Each test sets levels, cards and currencies first,
 * then works only through buttons and page changes, and reads the results from the helpers and the
 * shown items. The relic test ends by reading the damage buff of the player in the run, which ties
 * the lobby's data to the play.
 */
using Rokalt.Game.Tests.Play;
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby.Growth;

/// <summary>The relic page and research played through their buttons in the lobby, and what the next run gets from them.</summary>
public sealed class GrowthFlowTests : SceneTest
{
    /// <summary>
    /// Goes through the loading scene as a real start does, and fails if the lobby is not active
    /// within the limit.
    /// </summary>
    void lobby()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        // the loading screen fades out over the lobby before the lobby takes page changes
        host.advance(1);
    }

    /// <summary>
    /// Needs the lobby's main panel to exist, so lobby() comes first; the second lets the page
    /// change end before anything on the page is tapped.
    /// </summary>
    void goToPage(int page)
    {
        LobbyMainPanel.instance!.goToPage(page);
        host.advance(1);
    }

    /// <summary>
    /// Joins the messages instead of counting them, so a failure shows what was logged.
    /// </summary>
    static void noErrors(HeadlessHost host) =>
        Assert.Equal("", string.Join("\n", host.log.all.Where(e => e.level is LogLevel.Error or LogLevel.Exception).Select(e => e.message)));

    [Fact]
    public void aRelicIsUpgradedInItsDetailsPlacedFromThePanelAndRaisesTheNextRunsDamage()
    {
        lobby();
        // relic 2 raises damage: 3 % at level 1, 1 % a level
        RelicHelper.relicLevels.setLevel(2, 1);
        RelicHelper.relicCards.updateReservedCard(2, 1);
        CoinResource.setValue(5000, true);
        // Loads the lobby again after level, card and gold were set, so that its relic items are
        // built from these values.
        host.runtime.scenes.loadNow(GameScenes.lobby);
        host.advance(1);
        goToPage(LobbyMainPanel.PAGE_RELIC_INDEX);

        // The object names count from 0 and the relic ids from 1, so "Relic1" is the item of relic
        // 2.
        var item = SceneObject.findWithName("Relic1")!.getComponent<ILvLobbyRelic>()!;
        Assert.Equal(2, item.relicAsset!.id);
        Assert.True(item.markerUpgradable!.activeSelf);
        tap(item);
        host.advance(1);
        var details = PopupInfoArtifact.instance!;
        Assert.Same(item.relicAsset, details.relicAsset);
        tap(details.buttonUpgrade!);
        host.step(2);
        // The first tap used the only card, so this one must take nothing. That leaves level 2, no
        // cards and 5000 - 2000 = 3000 gold.
        tap(details.buttonUpgrade!);
        host.step(2);
        Assert.Equal((2, 0, 3000), (RelicHelper.relicLevels.getLevel(2), RelicHelper.relicCards.getReservedCards(2), CoinResource.value));
        Assert.False(item.markerUpgradable.activeSelf);
        host.pressKey(Key.Escape);
        host.advance(1);
        // A popup that was destroyed and one that is only hidden both count as closed.
        Assert.False(details.isAlive() && details.sceneObject.activeInHierarchy);

        // The relic is not picked again: the panel must still hold relic 2 from the tap on its
        // item.
        tap(button<Button>(RelicPageTemplate.equipButtonName));
        host.step(2);
        Assert.Equal(2, RelicHelper.relicFormation.listCurrentAsset[0]?.id);
        Assert.True(item.markPickedUp!.activeSelf);
        Assert.Equal(2, SceneObject.findWithName("Slot0")!.getComponent<ILvLobbyEquippedRelic>()!.relicAsset?.id);
        noErrors(host);

        goToPage(LobbyMainPanel.PAGE_WORLD_INDEX);
        tap(button<Button>(LobbyScene.playButtonName));
        var player = new ScriptedPlayer(host, 3);
        // The buff is read only once the player's status exists and a turn has been seen, since
        // the run builds it after the play button.
        player.playUntil(() => GcRokalt.instance != null && PlayerMain.instance?.playerStatus != null && player.turnsSeen >= 1, 120);
        var damage = PlayerMain.instance!.playerStatus!.spellStatBuff.stat.mapSpellStatValue[SpellStatType.Damage];
        // Level 2 gives 3 % plus one step of 1 %, so 0.04, compared to four decimals.
        Assert.Equal(0.04f, damage.buff, 4);
    }

    [Fact]
    public void aResearchNodeIsLearntOnceThroughThePanelAndTheTalentTabPaysARow()
    {
        lobby();
        // Enough for one node and one talent: 15 - 10 = 5 research points, 20,000 - 1,500 = 18,500
        // gold and 35 - 30 = 5 diamonds are left at the end.
        RedBeanResource.setValue(15, true);
        CoinResource.setValue(20_000, true);
        DiamondResource.setValue(35, true);
        goToPage(LobbyMainPanel.PAGE_RESEARCH_INDEX);

        var node = UiListItemAbility.instance!.listHolder[1]!;
        Assert.True(node.isUpgradable);
        tap(node.itemView!);
        host.step(2);
        var learn = button<ButtonText>(ResearchPageTemplate.learnButtonName);
        // The panel must hold the tapped node itself, since the learn button acts on the panel's
        // holder.
        Assert.Same(node, PageResearchSubAbility.instance!.panelAbilityInfo!.holder);
        Assert.True(learn.sceneObject.activeInHierarchy, "learn hidden");
        tap(learn);
        host.step(2);
        Assert.True(ResearchData.isAbilityUnlocked(1));
        Assert.Equal((5, 18_500), (RedBeanResource.value, CoinResource.value));
        Assert.False(learn.sceneObject.activeInHierarchy);
        // Node 7 can be learnt as soon as node 1 is, without the page being built again.
        Assert.True(UiListItemAbility.instance.listHolder[7]!.isUpgradable);

        tap(button<Button>("Tab2"));
        host.step(2);
        var list = UiListTalent.instance!;
        Assert.True(list.listRow[0].itemLeft!.redNotice!.activeSelf);
        tap(list.listRow[0].itemLeft!);
        host.step(2);
        tap(button<ButtonText>(TalentTreeTemplate.payButtonName));
        host.step(2);
        Assert.True(TalentData.isTalentUnlocked(1));
        Assert.Equal(5, DiamondResource.value);
        // Paying also closes the detail, so the same talent cannot be paid from it a second time.
        Assert.Null(list.detail.alive());
        Assert.False(list.listRow[0].itemRight!.redNotice!.activeSelf);
        noErrors(host);
    }
}
