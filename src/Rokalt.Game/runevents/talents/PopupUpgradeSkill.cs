using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The talent pick: a row of talent cards sliding in from the right, drawn by weight from the list it is given; one
/// refresh of the offers after an advertisement, and a claim-all after another. The back key is ignored; a pick that
/// must be answered offers its close button when no advertisement can pay, so it never traps the player.
/// </summary>
public class PopupUpgradeSkill : Popup
{
    public const string refreshPlacement = "upgrade_skill_refresh";
    public const string claimAllPlacement = "upgrade_skill_claim_all";
    public const float refreshSeconds = 0.3f;

    static readonly RuntimeSlot<PopupUpgradeSkill> shown = new();

    public static PopupUpgradeSkill? instance => shown.value.alive();

    public CanvasGroup? canvasGroup;
    public List<ILvUpgradeSkill> listItem = new();
    public ButtonText? buttonRefreshAd;
    public ButtonText? buttonClaimAll;
    public SceneObject? buttonClose;

    public WeightedRandomizer<HeroTalentAsset> offerPool = new();
    public readonly List<float> itemHomeX = new();
    public bool isRefreshed;
    public WeightedRandomizer<HeroTalentAsset>? listRatedAsset;
    public bool canHaveStuffs;

    bool enforceToBuy;

    protected override void awake()
    {
        base.awake();
        shown.value = this;
    }

    public void setData(WeightedRandomizer<HeroTalentAsset>? listRatedAsset, bool enforceToBuy, bool canHaveStuffs)
    {
        this.listRatedAsset = listRatedAsset;
        this.canHaveStuffs = canHaveStuffs;
        this.enforceToBuy = enforceToBuy;
        isRefreshed = false;
        itemHomeX.Clear();
        foreach (var card in listItem) itemHomeX.Add(card.transform.localPosition.X);
        fillPool();
        showWayOut();
        refreshOffers();
    }

    /// <summary>A fresh copy of the handed list, so each showing and the refresh draw from all of it.</summary>
    void fillPool()
    {
        offerPool = new WeightedRandomizer<HeroTalentAsset>();
        if (listRatedAsset == null) return;
        foreach (var entry in listRatedAsset)
            if (entry != null && entry.GetObject() != null) offerPool.Add(entry);
    }

    /// <summary>Close shown unless the pick must be answered; then only when no advertisement can pay for the claim-all.</summary>
    void showWayOut()
    {
        var adPayable = AdHelper.canPayRewarded();
        if (buttonClose.isAlive()) buttonClose.setActive(!enforceToBuy || !adPayable);
        buttonClaimAll?.setText(GameText.get(adPayable ? TextKeys.talentClaimAll : TextKeys.talentAdNotReady));
    }

    public void refreshOffers()
    {
        buttonRefreshAd?.setActive(!isRefreshed);
        if (offerPool.Count() == 0)
        {
            Close();
            return;
        }
        var x0 = Device.matchedHeightWidth / UiWidthScaler.WidthScaleAll;
        for (var i = 0; i < listItem.Count; i++)
        {
            var card = listItem[i];
            var talent = drawOffer();
            // a pool smaller than the row leaves the last cards empty rather than drawing for ever
            card.sceneObject.setActive(talent != null);
            if (talent == null) continue;
            card.setupChoice(talent);
            var d = 3 - i;
            var home = i < itemHomeX.Count ? itemHomeX[i] : card.transform.localPosition.X;
            var p = card.transform.localPosition;
            card.transform.localPosition = new Vector3(x0, p.Y, p.Z);
            card.transform.doLocalMoveX(home, Math.Max(0.05f, d * 0.2f - 0.05f)).setDelay(0.3f + 0.1f * i).setLink(sceneObject);
        }
    }

    /// <summary>A weighted draw that removes what it draws; none once the pool is empty.</summary>
    HeroTalentAsset? drawOffer()
    {
        while (offerPool.Count() > 0)
            if (offerPool.TakeRandomObject() is { } talent) return talent;
        return null;
    }

    public void onClickButtonRefreshAd()
    {
        if (isRefreshed) return;
        AdHelper.showRewardedVideoValidated(refreshPlacement, onRefreshAdWatched, null);
    }

    public void onClickButtonWatchAdClaimAll()
    {
        if (!AdHelper.canPayRewarded())
        {
            // nothing can pay: the pick steps aside instead of leaving the player stuck under it
            showWayOut();
            return;
        }
        AdHelper.showRewardedVideoValidated(claimAllPlacement, () =>
        {
            if (canvasGroup != null) canvasGroup.interactable = canvasGroup.blocksRaycasts = false;
            Close();
        }, null);
    }

    void onRefreshAdWatched()
    {
        foreach (var card in listItem) card.stopTweens();
        buttonRefreshAd?.setActive(false);
        offerPool.clear();
        invokeDelayed(refreshSeconds, () =>
        {
            isRefreshed = true;
            fillPool();
            refreshOffers();
        });
    }

    public void onItemSelected(ILvUpgradeSkill item) { }

    public override bool onBackPress() => false;
}
