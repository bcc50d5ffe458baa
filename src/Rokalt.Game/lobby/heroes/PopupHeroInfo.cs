/*
 * Shows one hero and carries out what the player does with it: upgrade, buy, select or open the
 * skins. setData stores the hero and calls updateUI, which reads the player's state from
 * HeroHelper, keeps the level, costs and card count in properties and redraws the parts. The
 * upgrade handler decides by those kept values, so they must be refreshed after a change to the
 * hero. Handlers write to HeroHelper first and then raise OnHeroDataChanged, by which the hero
 * list and the owned count redraw. ILvHeroTalent draws a single talent from its index and the
 * hero's level.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One hero: buys it while not owned, upgrades it with hero cards and gold, picks it for the next run and opens its
/// skins. Its preview idles, attacks on a tap and cheers when the hero is bought or upgraded. A single cached popup:
/// a reopened one shows the hero of its latest <see cref="setData"/>.
/// </summary>
public class PopupHeroInfo : PopupSingleton<PopupHeroInfo>
{
    public const float toastSeconds = 1.5f;

    public Text? textName;
    public Text? textLevel;
    public Text? textAtk;
    public Text? textHpDoor;
    public Text? textSpeed;
    public Text? textCrit;
    public ButtonText? buttonSelect;
    public ButtonText? buttonPurchase;
    public ButtonText? buttonUpgrade;
    public ButtonText? buttonSkin;
    public Transform? iconCurrencyContainer;
    public UiFigure? preview;
    public HeroSpinePreview? previewAnimation;
    public ItemNode? nodeUnlock;
    public SliderText? sliderLevel;
    public List<ILvHeroTalent> listItemTalent = new();

    /// <summary>
    /// Null until the first setData, or after a null one; the button handlers then do nothing.
    /// </summary>
    public HeroAsset? heroAsset { get; private set; }
    /// <summary>
    /// This and the next three properties are a snapshot taken by updateUI, not live values.
    /// </summary>
    public int reservedCards { get; private set; }
    public int cardCost { get; private set; }
    public int level { get; private set; }
    public int goldCost { get; private set; }
    /// <summary>
    /// The icon now in the buy button, kept so that the next refresh can destroy it.
    /// </summary>
    ItemResource? currencyIcon;
    (int hero, int skin) shownFigure = (-1, -1);

    /// <summary>
    /// A null hero clears the reference but leaves the old texts on screen. The buy price is
    /// written here and not in updateUI, so a change of hero has to come through this method.
    /// </summary>
    public void setData(HeroAsset? hero)
    {
        heroAsset = hero;
        if (hero == null) return;
        if (textName != null) textName.text = hero.displayName;
        // the look (owned or not) first: the button's labels are found among its active objects
        updateUI();
        buttonPurchase.setTextSecondary(NumberFormat.formatNumber(hero.pricing.price, "", ""));
    }

    /// <summary>
    /// Also runs when the skin popup closes, to pick up a newly worn skin.
    /// </summary>
    public void updateUI()
    {
        if (heroAsset is not { } hero) return;
        var owned = HeroHelper.heroLevels.isOwned(hero.id);
        var pickedHero = HeroHelper.heroPick.isPickedUp(hero.id);
        nodeUnlock.alive()?.setPositive(owned);
        level = HeroHelper.getHeroLevel(hero);
        if (textLevel != null) textLevel.text = GameText.format(TextKeys.heroInfoLevelFormat, level);
        goldCost = HeroHelper.getLevelUpgradeGoldPrice(level);
        cardCost = HeroHelper.getUpgradeCardCost(hero);
        reservedCards = HeroHelper.heroCards.getReservedCards(hero.id);
        if (sliderLevel.alive() is { } slider)
        {
            // The cast keeps the fraction: 3 cards of 10 give 0.3, where whole-number division
            // would give 0.
            slider.value = (float)reservedCards / cardCost;
            slider.setText(GameText.format(TextKeys.heroCardsFormat, reservedCards, cardCost));
        }
        // At the highest level a text takes the place of the price. The button still reacts, and
        // its handler answers with a toast.
        buttonUpgrade.setTextSecondary(level >= HeroHelper.maxHeroLevel
            ? GameText.get(TextKeys.heroCardsFull)
            : NumberFormat.formatNumber(goldCost, "", ""));
        if (buttonSelect.alive() is { } select)
        {
            select.interactable = !pickedHero;
            select.setText(GameText.get(pickedHero ? TextKeys.heroSelected : TextKeys.heroSelect));
        }
        // A hero that is not owned has level 0; its attack is shown as at level 1.
        showStats(hero, Math.Max(1, level));
        foreach (var row in listItemTalent) row.setData(listItemTalent.IndexOf(row), level);
        showCurrencyIcon(hero.pricing.priceCurrency);
        showPreview(hero, owned);
    }

    void showStats(HeroAsset hero, int shownLevel)
    {
        // A stat missing from the hero's map counts as 0 instead of throwing.
        float stat(SpellStatType type) => hero.mapBaseStat.TryGetValue(type, out var v) ? v : 0f;
        if (textAtk != null) textAtk.text = NumberFormat.formatNumber(HeroHelper.getAttackPowerByLevel(stat(SpellStatType.Damage), shownLevel), "", "");
        if (textHpDoor != null) textHpDoor.text = NumberFormat.formatNumber((int)stat(SpellStatType.MaxHp), "", "");
        // Attacks per second: a speed of 1.2 with a cooldown of 0.8 gives 1.5. The lower bound of
        // 0.01 prevents a division by zero.
        if (textSpeed != null) textSpeed.text = NumberFormat.formatNumberPointSecond(stat(SpellStatType.AttackSpeed) / MathF.Max(0.01f, hero.cooldown), "", "/s");
        // The rate is a fraction: 0.156 shows as 16%. Exact halves round to the even number, so
        // 0.125 gives 12%.
        if (textCrit != null) textCrit.text = NumberFormat.formatNumber((int)MathF.Round(stat(SpellStatType.CritRate) * 100), "", "%");
    }

    /// <summary>One icon of the price's currency; a refresh replaces the one there.</summary>
    void showCurrencyIcon(PriceCurrency currency)
    {
        if (currencyIcon.isAlive()) currencyIcon.sceneObject.destroy();
        currencyIcon = null;
        // The old icon is removed before this check, so a hero priced in Iap is left with none
        // from the previous hero.
        if (iconCurrencyContainer == null || currency == PriceCurrency.Iap) return;
        var template = AssetPaths.getPrefabItemResource(RewardHelper.currencyToRewardType(currency));
        currencyIcon = template?.instantiate<ItemResource>(iconCurrencyContainer.sceneObject);
        if (currencyIcon == null) return;
        currencyIcon.hideTextAmount();
        currencyIcon.interactable = false;
    }

    /// <summary>The hero in the skin it wears, greyed while not owned; rebuilt only when the hero or skin changed.</summary>
    void showPreview(HeroAsset hero, bool owned)
    {
        if (preview.alive() is not { } figure) return;
        var skin = HeroHelper.getPickedUpSkin(hero.id);
        // Set before the early return: buying a hero changes neither hero nor skin, yet the grey
        // must go.
        figure.material = owned ? Material.Normal : Material.Grey;
        if (shownFigure == (hero.id, skin)) return;
        shownFigure = (hero.id, skin);
        figure.setData(GameFigures.heroInSkin(hero.id, skin));
        // Idle starts only with a new figure, so an ordinary refresh does not interrupt a running
        // animation.
        previewAnimation?.showAnimIdle();
    }

    /// <summary>
    /// Checks level, cards and gold in that order and shows a toast for the first that fails;
    /// nothing is spent before the three have passed.
    /// </summary>
    public void onClickButtonUpgrade()
    {
        if (heroAsset is not { } hero) return;
        if (level >= HeroHelper.maxHeroLevel)
        {
            CanvasGlobal.showToast(GameText.get(TextKeys.heroMaxLevel), toastSeconds);
            return;
        }
        if (reservedCards < cardCost)
        {
            CanvasGlobal.showToast(GameText.get(TextKeys.heroNotEnoughCards), toastSeconds);
            return;
        }
        if (CoinResource.value < goldCost)
        {
            CoinResource.showInsufficientToast();
            return;
        }
        // Both payments must come before setData, which replaces goldCost and cardCost with those
        // of the next level.
        CoinResource.update(-goldCost, true, false);
        CoinResource.refreshUi();
        HeroHelper.heroCards.updateReservedCard(hero.id, -cardCost);
        HeroHelper.heroLevels.upgrade(hero.id);
        QuestProgress.countStepForQuest(TimedRewardId.QdEnhanceHero, 1);
        setData(hero);
        previewAnimation?.showAnimWin();
        // Raised after the new level is stored, since listeners read it again from HeroHelper.
        // List items compare the hero by reference, so it must be the same HeroAsset object.
        EventBus.TriggerEvent(new OnHeroDataChanged(hero));
        AchievementProgress.increasingValue(AchievementType.UpgradeHero, 1);
    }

    public void onClickButtonBuy()
    {
        if (heroAsset is not { } hero) return;
        // a second tap while a paid-for unlock is on its way must not buy twice
        if (HeroHelper.heroLevels.isOwned(hero.id)) return;
        // The callback holds the hero that was tapped, because the popup may show another one when
        // the unlock arrives.
        RewardHelper.checkToBuyWithPricingNonIap(hero.pricing, () => unlockHero(hero));
    }

    /// <summary>
    /// Ownership is stored first, so that the redraw and the listeners already see the hero as
    /// owned. The popup redraws only if it still shows this hero.
    /// </summary>
    void unlockHero(HeroAsset hero)
    {
        HeroHelper.heroLevels.setOwned(hero.id);
        if (ReferenceEquals(heroAsset, hero)) setData(hero);
        previewAnimation?.showAnimWin();
        EventBus.TriggerEvent(new OnHeroDataChanged(hero));
        AchievementProgress.increasingValue(AchievementType.UnlockHero, 1);
    }

    /// <summary>
    /// Updates the button directly instead of redrawing everything. The picked marker in the hero
    /// list does not follow this event; ILvLobbyHero moves it when the popup closes.
    /// </summary>
    public void onClickButtonSelect()
    {
        if (heroAsset is not { } hero) return;
        HeroHelper.heroPick.setId(hero.id);
        if (buttonSelect.alive() is { } select)
        {
            select.interactable = false;
            select.setText(GameText.get(TextKeys.heroSelected));
        }
        EventBus.TriggerEvent(new OnHeroDataChanged(hero));
    }

    public void onClickButtonSkin()
    {
        if (heroAsset != null) CanvasGlobal.showPopupSelectHeroSkin(heroAsset)?.setOnClosedListener(updateUI);
    }
}

/// <summary>One talent row of a hero: the level it opens at (3, 6, 9 ...), locked below it.</summary>
public class ILvHeroTalent : Behaviour
{
    public Text? textEffect;
    public Text? textLevelEnable;
    public SceneObject? markerLocked;
    public ItemNode? nodeHudBgLevel;

    public int unlockLevel { get; private set; }

    /// <summary>
    /// The unlock level itself counts as open: the second talent, index 1, opens at 6, so it is
    /// locked at level 5 and open at 6. At level 0, a hero not owned, the talents are locked. The
    /// shown number counts from 1, hence talentIndex + 1.
    /// </summary>
    public void setData(int talentIndex, int heroLevel)
    {
        unlockLevel = HeroHelper.getUnlockLevelForTalent(talentIndex);
        markerLocked.alive()?.setActive(heroLevel < unlockLevel);
        nodeHudBgLevel.alive()?.setPositive(heroLevel >= unlockLevel);
        if (textEffect != null) textEffect.text = GameText.format(TextKeys.heroTalentFormat, talentIndex + 1);
        if (textLevelEnable != null) textLevelEnable.text = GameText.format(TextKeys.heroTalentUnlockFormat, unlockLevel);
    }
}
