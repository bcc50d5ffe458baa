using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The skins of one hero: a preview of the worn skin and one item per skin of the hero's data. An owned hero wears an
/// owned skin with a tap, and buys a skin it does not own at the skin's price. A single cached popup.
/// </summary>
public class PopupSelectHeroSkin : PopupSingleton<PopupSelectHeroSkin>
{
    public const float toastSeconds = 1.5f;

    /// <summary>Makes skin item n (from 0); the template sets it.</summary>
    public Func<int, ILvHeroSkin?>? itemTemplate;
    public UiFigure? animPreviewContainer;
    public HeroSpinePreview? previewAnimation;
    public Text? textGuide;
    public Text? textTitle;

    public readonly List<ILvHeroSkin> listItem = new();

    public HeroAsset? heroAsset { get; private set; }
    public ILvHeroSkin? chosenItem { get; private set; }
    public int shownSkinId { get; private set; }

    public void setData(HeroAsset? hero)
    {
        heroAsset = hero;
        if (hero == null) return;
        if (textTitle != null) textTitle.text = hero.displayName;
        if (textGuide != null) textGuide.text = GameText.get(TextKeys.heroSkinGuide);
        buildItems(hero);
        showSkinPreview(HeroHelper.getPickedUpSkin(hero.id));
    }

    /// <summary>The items of this hero's skins, reusing those made for an earlier hero; extra ones are hidden.</summary>
    void buildItems(HeroAsset hero)
    {
        chosenItem = null;
        var skins = hero.listSkin.Count > 0 ? hero.listSkin : [new HeroSkinAsset { skinId = HeroHelper.defaultSkinId, displayName = hero.displayName }];
        for (var i = 0; i < skins.Count; i++)
        {
            if (i >= listItem.Count)
            {
                var made = itemTemplate?.Invoke(i);
                if (made == null) break;
                made.popup = this;
                listItem.Add(made);
            }
            var item = listItem[i];
            item.sceneObject.setActive(true);
            item.setData(hero, skins[i]);
            if (item.isPicked) chosenItem = item;
        }
        for (var i = skins.Count; i < listItem.Count; i++) listItem[i].sceneObject.setActive(false);
    }

    public void showSkinPreview(int skinId)
    {
        if (heroAsset is not { } hero) return;
        shownSkinId = skinId;
        animPreviewContainer.alive()?.setData(GameFigures.heroInSkin(hero.id, skinId));
        previewAnimation?.showAnimIdle();
    }

    public void onSkinChanged(ILvHeroSkin item)
    {
        if (ReferenceEquals(item, chosenItem)) return;
        chosenItem?.updateUi();
        item.updateUi();
        showSkinPreview(item.skinId);
        previewAnimation?.showAnimWin();
        chosenItem = item;
    }
}

/// <summary>One skin: its name, the worn marker, its price while not owned, and a lock while the hero is not owned.</summary>
public class ILvHeroSkin : Behaviour
{
    public Text? textName;
    public SceneObject? markerPickedUp;
    public Image? icon;
    public UiFigure? look;
    public SceneObject? groupPrice;
    public Transform? iconCurrencyContainer;
    public Text? textPrice;
    public SceneObject? markerLocked;
    public PopupSelectHeroSkin? popup;

    ItemResource? currencyIcon;

    public HeroSkinAsset? skin { get; private set; }
    public int heroId { get; private set; }
    public int skinId { get; private set; }

    public bool isPicked => HeroHelper.isSkinPickedUp(heroId, skinId);

    public void setData(HeroAsset hero, HeroSkinAsset skinAsset)
    {
        heroId = hero.id;
        skin = skinAsset;
        skinId = skinAsset.skinId;
        if (textName != null) textName.text = skinAsset.displayName;
        look.alive()?.setData(GameFigures.heroInSkin(hero.id, skinId));
        if (textPrice != null) textPrice.text = NumberFormat.formatNumber(skinAsset.pricing.price, "", "");
        if (currencyIcon.isAlive()) currencyIcon.sceneObject.destroy();
        var template = AssetPaths.getPrefabItemResource(RewardHelper.currencyToRewardType(skinAsset.pricing.priceCurrency));
        currencyIcon = iconCurrencyContainer == null ? null : template?.instantiate<ItemResource>(iconCurrencyContainer.sceneObject);
        currencyIcon?.hideTextAmount();
        if (currencyIcon != null) currencyIcon.interactable = false;
        updateUi();
    }

    public void updateUi()
    {
        var unlocked = HeroHelper.isSkinUnlocked(heroId, skinId);
        markerPickedUp.alive()?.setActive(isPicked);
        groupPrice.alive()?.setActive(!unlocked);
        markerLocked.alive()?.setActive(!unlocked && !HeroHelper.heroLevels.isOwned(heroId));
    }

    public void onClick()
    {
        if (!HeroHelper.heroLevels.isOwned(heroId))
        {
            CanvasGlobal.showToast(GameText.get(TextKeys.heroNotOwned), PopupSelectHeroSkin.toastSeconds);
            return;
        }
        if (HeroHelper.isSkinUnlocked(heroId, skinId))
        {
            wear();
            return;
        }
        if (skin == null) return;
        // a locked skin of an owned hero is bought at its price and worn at once
        RewardHelper.checkToBuyWithPricingNonIap(skin.pricing, () =>
        {
            HeroHelper.setSkinUnlocked(heroId, skinId);
            wear();
        });
    }

    void wear()
    {
        HeroHelper.setPickedUpSkin(heroId, skinId);
        popup.alive()?.onSkinChanged(this);
        updateUi();
        // the hero's card on the page shows the skin it wears
        if (HeroHelper.getHeroAsset(heroId) is { } hero) EventBus.TriggerEvent(new OnHeroDataChanged(hero));
    }
}
