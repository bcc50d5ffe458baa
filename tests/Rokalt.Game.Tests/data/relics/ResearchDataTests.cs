/*
 * Covers research abilities, soul rituals, traits and talents, together with the preference keys
 * they and the tower are stored under. Abilities are paid from two balances, RedBeanResource for
 * research points and CoinResource for gold, so the constructor initialises both. Buffs and icons
 * come from scene objects, which those tests build through host.runtime.build; before that, the
 * lookups give zero or null.
 */
namespace Rokalt.Game.Tests.Data.Relics;

public sealed class ResearchDataTests : DataTest
{
    public ResearchDataTests()
    {
        RedBeanResource.instance.init();
        CoinResource.instance.init();
    }

    [Theory]
    [InlineData(0, 10, 1500)]
    [InlineData(1, 10, 10000)]
    [InlineData(2, 20, 18500)]
    [InlineData(3, 20, 27000)]
    [InlineData(4, 30, 35500)]
    [InlineData(5, 30, 44000)]
    [InlineData(-1, 10, 1500)]
    public void anAbilityCostsResearchPointsAndGoldByRing(int ring, int points, int gold)
    {
        // Points rise by 10 every second ring, and gold is 1500 + 8500 * ring, so ring 3 costs 20
        // points and 27000 gold. A negative ring is priced as ring 0.
        Assert.Equal(points, ResearchData.getAbilityPointPrice(ring));
        Assert.Equal(gold, ResearchData.getAbilityGoldPrice(ring));
    }

    [Fact]
    public void learningPaysBothPricesFromResearchPointsAndGoldOnce()
    {
        CoinResource.setValue(20000, true);
        Assert.Equal(100, RedBeanResource.value);
        Assert.True(ResearchData.canAffordAbility(2));

        Assert.True(ResearchData.tryToLearnAbility(3, 2));
        // Ring 2 costs 20 points and 18500 gold, which leaves 100 - 20 = 80 and 20000 - 18500 =
        // 1500.
        Assert.Equal(80, RedBeanResource.value);
        Assert.Equal(1500, CoinResource.value);
        Assert.True(ResearchData.isAbilityUnlocked(3));
        Assert.Equal(1, Prefs.getInt("Research_Ability_3"));

        Assert.False(ResearchData.tryToLearnAbility(3, 2));
        Assert.Equal(80, RedBeanResource.value);
    }

    [Theory]
    [InlineData(5, 20000, "Research Point")]
    [InlineData(100, 10, "Gold")]
    public void aShortageOfEitherPriceChargesNeither(int points, int gold, string shortName)
    {
        // Each row covers one of the two prices and misses the other. Both balances must be
        // checked before either is charged, or a shortage of gold would still cost the points.
        RedBeanResource.setValue(points, true);
        CoinResource.setValue(gold, true);

        Assert.False(ResearchData.canAffordAbility(2));
        Assert.False(ResearchData.tryToLearnAbility(0, 2));

        Assert.Equal((points, gold), (RedBeanResource.value, CoinResource.value));
        Assert.False(ResearchData.isAbilityUnlocked(0));
        Assert.True(host.log.contains($"Not enough {shortName}!"));
    }

    /// <summary>
    /// Makes a holder with a hero attack buff on the given parent; the caller decides its place in
    /// the list.
    /// </summary>
    static AbilityHolder ability(SceneObject parent, float attack)
    {
        var holder = parent.addComponent<AbilityHolder>();
        holder.buffFormation = new BuffFormation(BuffType.HeroAttackValue, attack, false, new BuffAffectedTarget());
        return holder;
    }

    [Fact]
    public void theResearchBuffTakesTheLearntAbilitiesOfTheList()
    {
        Assert.Equal(0f, ResearchData.buildResearchBuff().heroAttack.value);

        host.runtime.build(() =>
        {
            var root = new SceneObject("abilities");
            var list = root.addComponent<UiListItemAbility>();
            // An ability's id is its index in this list, so the null entry still takes up id 1.
            // With ids 0, 1 and 2 learnt the sum is 5 + 7 = 12; the 100 at index 3 stays out.
            list.listHolder = [ability(root, 5), null, ability(root, 7), ability(root, 100)];
            return list;
        });
        ResearchData.setAbilityUnlocked(0);
        ResearchData.setAbilityUnlocked(1);
        ResearchData.setAbilityUnlocked(2);

        Assert.Equal(12f, ResearchData.buildResearchBuff().heroAttack.value);
    }

    [Fact]
    public void mageIsOpenAndEachLaterRitualOpensWhenTheOneBeforeIsComplete()
    {
        Assert.True(ResearchData.isSoulRitualUnlocked(SoulRitualType.Mage));
        Assert.False(ResearchData.isSoulRitualUnlocked(SoulRitualType.Dragon));

        // The 5 is the last id of the Mage ritual: reaching 4 leaves Dragon closed and reaching 5
        // opens it. King stays closed because Dragon is not complete.
        ResearchData.ritualInfos.Add(new ResearchTriple(SoulRitualType.Mage, 5, PackageType.CurrencyBundle));
        ResearchData.setSoulRitualMaxIdUnlocked(SoulRitualType.Mage, 4);
        Assert.False(ResearchData.isSoulRitualUnlocked(SoulRitualType.Dragon));
        ResearchData.setSoulRitualMaxIdUnlocked(SoulRitualType.Mage, 5);
        Assert.True(ResearchData.isSoulRitualUnlocked(SoulRitualType.Dragon));
        Assert.False(ResearchData.isSoulRitualUnlocked(SoulRitualType.King));
    }

    [Fact]
    public void aRitualPassWithoutAPackageIsNotBought()
    {
        // With no entry in ritualInfos the lookup falls back to StarterPack, so the purchase check
        // must not take that fallback for the ritual's own package.
        Assert.Equal(PackageType.StarterPack, ResearchData.getPackageTypeFromSoulRitualType(SoulRitualType.King));
        Assert.False(ResearchData.isRitualPassPurchased(SoulRitualType.King));
        Assert.Equal("DivineRitualPass", ResearchData.getSoulRitualPassName(SoulRitualType.Divine));
    }

    [Theory]
    [InlineData("ritual max", "Research_SoulRitual_Dragon_MaxUnlocked")]
    [InlineData("ritual chest", "Research_SoulRitual_King_Chest_4")]
    [InlineData("trait", "Research_Trait_Spell_2")]
    [InlineData("talent", "Talent_Unlocked_5")]
    [InlineData("tower pick", "CurrentPick_TowerHelper")]
    [InlineData("tower level", "LevelHelper_TowerHelper_1")]
    public void researchTalentAndTowerEntriesAreStoredUnderTheirFixedKeys(string entry, string key)
    {
        // Each entry is written through the public call that owns it, and the key is compared as
        // literal text. Renaming a key would leave values already stored under the old name
        // unread.
        Action write = entry switch
        {
            "ritual max" => () => ResearchData.setSoulRitualMaxIdUnlocked(SoulRitualType.Dragon, 3),
            "ritual chest" => () => ResearchData.setSoulRitualChestClaimed(SoulRitualType.King, 4),
            "trait" => () => ResearchData.setTraitResearchUnlocked(TraitResearchType.Spell, 2),
            "talent" => () => TalentData.setTalentUnlocked(5),
            "tower pick" => () =>
            {
                TowerHelper.instance.init();
                TowerHelper.towerPick.setId(2);
            },
            _ => TowerHelper.instance.init,
        };
        // Shows that the key is absent beforehand, so its presence afterwards comes from this
        // write.
        Assert.False(Prefs.hasKey(key));
        write();
        Assert.True(Prefs.hasKey(key));
    }

    [Fact]
    public void flagsReadBackWhatWasSet()
    {
        ResearchData.setSoulRitualChestClaimed(SoulRitualType.King, 4);
        ResearchData.setTraitResearchUnlocked(TraitResearchType.Spell, 2);
        TalentData.setTalentUnlocked(5);

        Assert.True(ResearchData.isSoulRitualChestClaimed(SoulRitualType.King, 4));
        // Type and id together pick the flag, so setting King's chest 4 must not mark Divine's
        // chest 4.
        Assert.False(ResearchData.isSoulRitualChestClaimed(SoulRitualType.Divine, 4));
        Assert.True(ResearchData.isTraitResearchUnlocked(TraitResearchType.Spell, 2));
        Assert.False(ResearchData.isTraitResearchUnlocked(TraitResearchType.Hero, 2));
        Assert.True(TalentData.isTalentUnlocked(5));
        Assert.False(TalentData.isTalentUnlocked(6));
    }

    [Fact]
    public void everyTalentKindHasItsOwnLabelAndNoneHasNone()
    {
        Assert.Equal("", TalentData.getTalentString(TalentBuffType.None));
        var labels = Enum.GetValues<TalentBuffType>().Where(t => t != TalentBuffType.None).Select(TalentData.getTalentString).ToList();
        // A new TalentBuffType has to raise this number and bring a label that no other kind uses.
        Assert.Equal(16, labels.Count);
        Assert.All(labels, l => Assert.NotEmpty(l));
        Assert.Equal(16, labels.Distinct().Count());
    }

    [Fact]
    public void aTalentIconComesFromTheLobbyHolder()
    {
        var target = new BuffAffectedTarget { talentBuffType = TalentBuffType.CritRate };
        // No LobbyResourceHolder exists yet, so there is no icon to find. Once it exists, a kind
        // missing from its map still gives null, as Damage does below.
        Assert.Null(TalentData.getIconTalent(target));

        var icon = new Sprite("crit", new Texture("crit", 2, 2));
        host.runtime.build(() =>
        {
            var holder = new SceneObject("lobby").addComponent<LobbyResourceHolder>();
            holder.mapResearchIcon[TalentBuffType.CritRate] = icon;
            return holder;
        });
        Assert.Same(icon, TalentData.getIconTalent(target));
        Assert.Null(TalentData.getIconTalent(new BuffAffectedTarget { talentBuffType = TalentBuffType.Damage }));
    }
}
