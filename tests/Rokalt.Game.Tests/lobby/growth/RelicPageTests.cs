/*
 * Tests the relic page on nine made-up relics, without the lobby scene. A test first sets levels,
 * cards and formation through RelicHelper, then builds the page or the details popup and calls the
 * button handlers directly. Results are read from both sides, the stored data and the shown items,
 * slots and toasts, because the two must agree after every change. The last test follows the
 * formation into the buff a run starts with.
 */
using Rokalt.Game.Tests.Data.Heroes;

namespace Rokalt.Game.Tests.Lobby.Growth;

/// <summary>The relic page: each relic's item, the upgrade and its checks, the six-slot formation and the run's buff.</summary>
public sealed class RelicPageTests : HeroDataTest
{
    /// <summary>
    /// The value holds at level 1 and each further level adds one step: with the defaults, level 3
    /// gives 0.03 + 2 * 0.01 = 0.05.
    /// </summary>
    static RelicAsset relic(int id, SpellStatType stat, float value = 0.03f, float step = 0.01f, BuffType kind = BuffType.SpellStat) => new()
    {
        id = id,
        displayName = "Relic " + id,
        listBuffFormation = [new BuffIncrement { buffType = kind, buffValue = new ValueIncrement { value = value, incrementValue = step, isPercentage = true }, affectedTarget = { affectedStat = stat } }],
    };

    /// <summary>
    /// The order fixes the ids: the first stat belongs to relic 1, the third to relic 3. Tests rely
    /// on damage, defense and attack speed being relics 1, 3 and 4, so moving an entry breaks them.
    /// </summary>
    static readonly SpellStatType[] stats = [SpellStatType.Damage, SpellStatType.MaxHp, SpellStatType.Defense, SpellStatType.AttackSpeed,
        SpellStatType.CritRate, SpellStatType.Eva, SpellStatType.Lifesteal, SpellStatType.HpRegen];

    public RelicPageTests()
    {
        GameArt.registerAll();
        // relics 1-8 each raise another stat; relic 9 raises damage like relic 1
        assets.listRelic = stats.Select((s, i) => relic(i + 1, s)).Append(relic(9, SpellStatType.Damage)).ToList();
        startModules();
    }

    /// <summary>
    /// Level 0 leaves the relic not owned, which the locked case below uses. With no cards the card
    /// store is not touched.
    /// </summary>
    static void own(int id, int level, int cards)
    {
        RelicHelper.relicLevels.setLevel(id, level);
        if (cards > 0) RelicHelper.relicCards.updateReservedCard(id, cards);
    }

    /// <summary>
    /// Builds the whole page and steps twice so its items are filled. Levels, cards and formation
    /// have to be set before this call, as the page shows what it finds then.
    /// </summary>
    SceneObject page()
    {
        var root = host.runtime.build(() =>
        {
            var obj = SceneObject.createUi("Page");
            RelicPageTemplate.build(obj);
            return obj;
        });
        host.step(2);
        return root;
    }

    /// <summary>
    /// Single also checks that the list holds exactly one item for the relic.
    /// </summary>
    static ILvLobbyRelic itemOf(SceneObject page, int id) =>
        page.getComponentInChildren<UiLobbyListRelic>()!.listItem.Single(i => i.relicAsset!.id == id);

    /// <summary>
    /// Toasts are read from the log, where a message starts with "toast" and the text follows the
    /// first colon and blank. Cutting there leaves only what the player reads.
    /// </summary>
    IEnumerable<string> toasts() => host.log.all.Where(e => e.message.StartsWith("toast")).Select(e => e.message[(e.message.IndexOf(": ", StringComparison.Ordinal) + 2)..]);

    /// <summary>
    /// The label is cards held over cards needed, and the need equals the level: 3 cards at level 5
    /// read "3/5" and do not allow an upgrade, while 1 card at level 1 does. A relic not owned
    /// shows "-" instead of a count.
    /// </summary>
    [Theory]
    // level, cards: level badge, upgradable marker, lock, grey name, card label
    [InlineData(0, 0, false, false, true, true, "-")]
    [InlineData(1, 1, true, true, false, false, "1/1")]
    [InlineData(1, 0, true, false, false, false, "0/1")]
    [InlineData(5, 3, true, false, false, false, "3/5")]
    // at the top level nothing is left to upgrade, so the marker stays off however many cards wait
    [InlineData(20, 25, true, false, false, false, "25/20")]
    public void eachRelicItemShowsItsLevelCardsAndMarkers(int level, int cards, bool levelShown, bool upgradable, bool locked, bool grey, string cardLabel)
    {
        own(1, level, cards);
        var item = itemOf(page(), 1);

        Assert.Equal((levelShown, upgradable, locked), (item.groupLevel!.activeSelf, item.markerUpgradable!.activeSelf, item.markerLocked!.activeSelf));
        Assert.Equal(grey ? ILvLobbyRelic.lockedNameColor : Color.white, item.textName!.color);
        Assert.Equal(cardLabel, item.sliderReservedCard!.textProgress!.text);
        // The item keeps its own owned flag, which must agree with the stored level.
        Assert.Equal(RelicHelper.relicLevels.isOwned(1), item.isOwned);
    }

    /// <summary>
    /// An upgrade from level 1 takes 1 card and 2,000 gold, one from level 3 takes 3 cards and
    /// 6,000 gold. In the refused rows all three numbers stay as they were; the row with 1,999 gold
    /// misses the price by one.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, string> upgrades => new()
    {
        // level, cards, gold: level, cards and gold after one tap, toast ("" for none)
        { 1, 1, 2000, 2, 0, 0, "" },
        { 3, 4, 7000, 4, 1, 1000, "" },
        { 1, 0, 5000, 1, 0, 5000, "Not enough relic cards" },
        { 1, 1, 1999, 1, 1, 1999, "Not enough Gold" },
        { 20, 30, 500_000, 20, 30, 500_000, "This relic is at its highest level" },
        { 0, 0, 50_000, 0, 0, 50_000, "Find this relic in a chest first" },
    };

    [Theory]
    [MemberData(nameof(upgrades))]
    public void anUpgradeChecksCardsAndGoldInTheHandlerBeforeTakingAnything(int level, int cards, int gold, int levelAfter, int cardsAfter, int goldAfter, string toast)
    {
        own(1, level, cards);
        CoinResource.setValue(gold, true);
        var popup = host.runtime.build(() => PopupInfoArtifactTemplate.build().getComponent<PopupInfoArtifact>()!);
        popup.initUI(RelicHelper.getRelicAsset(1));

        // Calls the handler and not the button, which may not be interactable in the refused
        // cases. So the handler's own checks are what is tested.
        popup.onClickButtonUpgrade();

        Assert.Equal((levelAfter, cardsAfter, goldAfter), (RelicHelper.relicLevels.getLevel(1), RelicHelper.relicCards.getReservedCards(1), CoinResource.value));
        if (toast == "") Assert.Empty(toasts());
        else Assert.Contains(toasts(), t => t.Contains(toast, StringComparison.OrdinalIgnoreCase));
        // After the tap the button must follow the rule for the new state: the first row ends at
        // level 2 without cards, so it can no longer be pressed.
        Assert.Equal(RelicRules.canUpgrade(popup.relicAsset), popup.buttonUpgrade!.interactable);
    }

    [Fact]
    public void theDetailsShowTheNextLevelsGoldAndASecondTapWithoutCardsPaysNothing()
    {
        own(1, 1, 1);
        // Gold for both upgrades, 2,000 and 3,000, but a card for only one, so the second tap can
        // fail on nothing but the cards.
        CoinResource.setValue(10_000, true);
        var popup = host.runtime.build(() => PopupInfoArtifactTemplate.build().getComponent<PopupInfoArtifact>()!);
        popup.initUI(RelicHelper.getRelicAsset(1));
        Assert.Equal("2000", popup.textUpgradeGold!.text);

        popup.onClickButtonUpgrade();
        popup.onClickButtonUpgrade();

        // Only the first tap pays: 10,000 - 2,000 = 8,000. The panel already shows 3,000 as the
        // price of the next level.
        Assert.Equal((2, 0, 8000), (RelicHelper.relicLevels.getLevel(1), RelicHelper.relicCards.getReservedCards(1), CoinResource.value));
        Assert.Equal("3000", popup.textUpgradeGold.text);
        Assert.False(popup.buttonUpgrade!.interactable);
    }

    /// <summary>
    /// The same effect is looked for before a free slot. That is why relic 9 replaces relic 1 even
    /// in a full formation, where relic 7 with its own effect is refused.
    /// </summary>
    public static TheoryData<int[], int, int[], string> equips => new()
    {
        // placed relic ids by slot (0 = empty), relic to equip: slots after, toast ("" for none)
        { [], 1, [1], "" },
        { [2, 0, 3], 4, [2, 4, 3], "" },
        // relic 9 has relic 1's effect: it takes relic 1's slot though slots are free
        { [2, 0, 1], 9, [2, 0, 9], "same effect" },
        { [1, 2, 3, 4, 5, 6], 7, [1, 2, 3, 4, 5, 6], "All six slots are taken" },
        { [1, 2, 3, 4, 5, 6], 9, [9, 2, 3, 4, 5, 6], "same effect" },
    };

    [Theory]
    [MemberData(nameof(equips))]
    public void equippingFillsAFreeSlotOrTakesTheSlotOfTheSameEffect(int[] placed, int id, int[] after, string toast)
    {
        // Every relic is owned, so ownership cannot be the reason for a refusal here.
        for (var i = 1; i <= 9; i++) own(i, 1, 0);
        // A 0 becomes null and keeps its place, so [2, 0, 3] has its gap in the second slot and
        // relic 4 goes there.
        RelicHelper.relicFormation.save(placed.Select(p => p == 0 ? null : RelicHelper.getRelicAsset(p)).ToList());
        var root = page();
        var panel = root.getComponentInChildren<UiLobbySelectedRelic>()!;
        panel.setData(RelicHelper.getRelicAsset(id));
        // The positive side of the node is the equip button; it is offered even when the formation
        // is full, and the handler refuses.
        Assert.True(panel.nodeButtonEquip!.isPositive());

        panel.onClickButtonEquip();

        // The stored list is only as long as it needs to be: an empty formation becomes [1], not
        // six entries.
        Assert.Equal(after, RelicHelper.relicFormation.listCurrentAsset.Select(r => r?.id ?? 0));
        var slots = root.getComponentInChildren<UiLobbyEquippedRelic>()!.listItemEquipped;
        // The page shows six slots whatever the list's length, so the expectation is filled up
        // with zeros: [2, 4, 3] is compared as 2, 4, 3, 0, 0, 0.
        Assert.Equal(after.Concat(Enumerable.Repeat(0, 6 - after.Length)), slots.Select(s => s.relicAsset?.id ?? 0));
        // The button turns to unequip only if the relic was really placed; for the refused relic 7
        // it goes on offering equip.
        Assert.Equal(after.Contains(id), !panel.nodeButtonEquip.isPositive());
        if (toast == "") Assert.Empty(toasts());
        else Assert.Contains(toasts(), t => t.Contains(toast, StringComparison.OrdinalIgnoreCase));
        // every item's in-formation marker follows, the replaced relic's too
        foreach (var r in Enumerable.Range(1, 9))
            Assert.Equal(after.Contains(r), itemOf(root, r).markPickedUp!.activeSelf);
    }

    [Fact]
    public void unequippingEmptiesTheSlotAndOffersEquipAgainWhileAStaleTapChangesNothing()
    {
        own(3, 2, 0);
        own(5, 1, 0);
        // Relic 3 goes into the second slot, so taking it out shows whether relic 5 in front of it
        // stays where it is.
        RelicHelper.relicFormation.save([RelicHelper.getRelicAsset(5), RelicHelper.getRelicAsset(3)]);
        var root = page();
        var panel = root.getComponentInChildren<UiLobbySelectedRelic>()!;
        panel.setData(RelicHelper.getRelicAsset(3));
        Assert.False(panel.nodeButtonEquip!.isPositive());

        panel.onClickButtonUnequip();
        // The relic is already out when this second call comes, as with a tap on a button not yet
        // redrawn.
        panel.onClickButtonUnequip();

        // The slot is emptied and not removed, so the list keeps its length and relic 5 its place.
        Assert.Equal([5, 0], RelicHelper.relicFormation.listCurrentAsset.Select(r => r?.id ?? 0));
        Assert.True(panel.nodeButtonEquip.isPositive());
        Assert.False(root.getComponentInChildren<UiLobbyEquippedRelic>()!.listItemEquipped[1].icon!.sceneObject.activeSelf);
        Assert.False(itemOf(root, 3).markPickedUp!.activeSelf);

        // a relic not owned is never placed, whatever the button showed
        panel.setData(RelicHelper.getRelicAsset(8));
        panel.onClickButtonEquip();
        Assert.DoesNotContain(RelicHelper.getRelicAsset(8), RelicHelper.relicFormation.listCurrentAsset);
    }

    /// <summary>
    /// Both ends hold. From level 3, two steps up and three down give 4, 5, 4, 3 and again 3; from
    /// level 18 the third step up stays at 20. A relic not owned is previewed from level 1, so a
    /// step down stays at 1.
    /// </summary>
    [Theory]
    // the level preview steps between the relic's level and 20
    [InlineData(3, new[] { 1, 1, -1, -1, -1 }, new[] { 4, 5, 4, 3, 3 })]
    [InlineData(18, new[] { 1, 1, 1 }, new[] { 19, 20, 20 })]
    [InlineData(0, new[] { -1, 1 }, new[] { 1, 2 })]
    public void thePanelPreviewsLevelsFromTheRelicsOwnUpToTwenty(int level, int[] steps, int[] shown)
    {
        own(2, level, 0);
        var panel = page().getComponentInChildren<UiLobbySelectedRelic>()!;
        panel.setData(RelicHelper.getRelicAsset(2));
        var seen = new List<int>();
        foreach (var step in steps)
        {
            if (step > 0) panel.onClickButtonSimulateNextLevel();
            else panel.onClickButtonSimulatePrevLevel();
            // Reads the level the stat view shows after each step, so a wrong step in the middle
            // is found and not only a wrong end.
            seen.Add(panel.uiStat!.level);
        }
        Assert.Equal(shown, seen);
        // The next button goes away exactly when the last level seen is 20.
        Assert.Equal(seen[^1] < 20, panel.buttonSimulateNext!.activeSelf);
    }

    [Fact]
    public void aPlacedRelicRaisesTheRunsStatsAtItsLevelAndAnUnplacedOneDoesNot()
    {
        own(1, 3, 0); // damage 3 % + 2 steps of 1 %
        own(3, 1, 0); // defense, 0.03 at level 1
        // Owned but left out of the formation below, to show that owning a relic is not enough.
        own(4, 1, 0);
        RelicHelper.relicFormation.save([RelicHelper.getRelicAsset(1), RelicHelper.getRelicAsset(3)]);

        var stats = GameContext.buildOutterBuff().spellStat.stat.mapSpellStatValue;

        // Damage counts as a percentage: the 0.05 is in buff while baseValue stays 0.
        Assert.Equal(0.05f, stats[SpellStatType.Damage].buff, 4);
        Assert.Equal(0f, stats[SpellStatType.Damage].baseValue);
        // Defense is expected in baseValue and not in buff, though the fixture marks every relic's
        // value as a percentage.
        Assert.Equal(0.03f, stats[SpellStatType.Defense].baseValue, 4);
        // The stat has no entry at all, which is stricter than an entry of 0.
        Assert.False(stats.ContainsKey(SpellStatType.AttackSpeed));
    }
}
