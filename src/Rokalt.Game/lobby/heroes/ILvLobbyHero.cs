using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// A hero on the hero page: name, level, lock and grey tint while not owned, card progress while owned or the price
/// while not, and the marker of the picked hero. The marker moves only when the hero's information closes, from the
/// item that had it (shared by all items, forgotten when that item goes).
/// </summary>
public class ILvLobbyHero : ILvLobbyHeroBase
{
    static readonly RuntimeSlot<ILvLobbyHero> picked = new();

    public Text? textName;
    /// <summary>The hero at rest in the skin it wears.</summary>
    public UiFigure? figurePreview;
    public SliderText? sliderLevel;
    public SceneObject? markerPickedUp;
    public SceneObject? markerLocked;
    public List<Graphic> listTintLockingGraphic = new();
    public ButtonPrice? buttonPrice;

    /// <summary>The item that shows the picked marker.</summary>
    public static ILvLobbyHero? pickedUpItem => picked.value.alive();

    public override void setData(HeroAsset? heroAsset)
    {
        base.setData(heroAsset);
        if (textName != null) textName.text = heroAsset?.displayName ?? "";
        refreshPickedMarker();
        if (isPickedHero) picked.value = this;
    }

    bool isPickedHero => heroAsset != null && HeroHelper.heroPick.isPickedUp(heroAsset.id);

    public override void updateUi()
    {
        base.updateUi();
        markerLocked.alive()?.setActive(!isOwned);
        foreach (var graphic in listTintLockingGraphic)
            if (graphic.isAlive()) graphic.material = isOwned ? Material.Normal : Material.Grey;
        showFigure();
        sliderLevel.alive()?.sceneObject.setActive(isOwned);
        buttonPrice.alive()?.setActive(!isOwned);
        if (isOwned && sliderLevel.alive() is { } slider)
        {
            var cards = HeroHelper.heroCards.getReservedCards(heroAsset?.id ?? 0);
            var cost = HeroHelper.getUpgradeCardCost(heroAsset);
            slider.value = (float)cards / cost;
            slider.setText(GameText.format(TextKeys.heroCardsFormat, cards, cost));
        }
        if (!isOwned) buttonPrice.alive()?.setupPrice(heroAsset?.pricing);
    }

    (int hero, int skin) shownFigure = (-1, -1);

    void showFigure()
    {
        if (figurePreview.alive() is not { } figure || heroAsset == null) return;
        figure.material = isOwned ? Material.Normal : Material.Grey;
        var skin = HeroHelper.getPickedUpSkin(heroAsset.id);
        if (shownFigure == (heroAsset.id, skin)) return;
        shownFigure = (heroAsset.id, skin);
        figure.setData(GameFigures.heroInSkin(heroAsset.id, skin));
    }

    public void refreshPickedMarker() => markerPickedUp.alive()?.setActive(isPickedHero);

    public override void onClick()
    {
        if (heroAsset == null) return;
        CanvasGlobal.showPopupHeroInfo(heroAsset)?.setOnClosedListener(movePickedMarker);
    }

    /// <summary>A reward can pick a new hero while the page is away (a hero the player lacked is picked when granted): the page shows the pick again.</summary>
    protected override void onEnable()
    {
        base.onEnable();
        if (heroAsset != null) movePickedMarker();
    }

    /// <summary>After the information closed: the marker comes here when this hero is now the pick.</summary>
    public void movePickedMarker()
    {
        if (ReferenceEquals(pickedUpItem, this) || !isPickedHero) return;
        var old = pickedUpItem;
        picked.value = this;
        old?.refreshPickedMarker();
        refreshPickedMarker();
    }

    protected override void onDestroy()
    {
        if (ReferenceEquals(picked.value, this)) picked.value = null;
        base.onDestroy();
    }
}
