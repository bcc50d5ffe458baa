using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// Permanent stat upgrades paid with upgrade tickets, one row per stat of the upgrade table, beside the picked hero,
/// who swings at each upgrade. Every hero's run starts from them. A single cached popup.
/// </summary>
public class PopupUpgradeHero : PopupSingleton<PopupUpgradeHero>
{
    public UiFigure? heroContainer;
    public HeroSpinePreview? heroModel;
    public Text? textTickets;
    public List<ItemUpgradeHero> listItem = new();

    /// <summary>The hero (and skin) the model shows; -1 before it was built.</summary>
    public int heroModelId { get; private set; } = -1;
    int heroModelSkin = -1;

    protected override void onEnable()
    {
        base.onEnable();
        refreshHeroModel();
        heroModel?.showAnimIdle();
        foreach (var row in listItem) row.refreshUpgradeRow();
        refreshTickets();
    }

    /// <summary>The model follows the current pick and the skin it wears; rebuilt only when they changed.</summary>
    public void refreshHeroModel()
    {
        var id = HeroHelper.heroPick.currentId;
        var skin = HeroHelper.getPickedUpSkin(id);
        if (heroModelId == id && heroModelSkin == skin) return;
        (heroModelId, heroModelSkin) = (id, skin);
        heroContainer.alive()?.setData(GameFigures.heroInSkin(id, skin));
    }

    public void refreshTickets()
    {
        if (textTickets != null) textTickets.text = NumberFormat.formatNumber(UpgradeTicketResource.value, "", "");
    }

    public void playUpgradeAttack() => heroModel?.showAnimAttack();
}

/// <summary>One stat's upgrade: what it adds at its level and the tickets the next level costs.</summary>
public class ItemUpgradeHero : Behaviour
{
    public SpellStatType statType;
    public Text? textName;
    public Text? textBuff;
    public Text? textPrice;
    public PopupUpgradeHero? popup;

    public HeroUpgradeAsset? upgradeAsset { get; private set; }
    public int level { get; private set; }
    public int ticketPrice { get; private set; }

    protected override void start() => refreshUpgradeRow();

    public void refreshUpgradeRow()
    {
        upgradeAsset = PersistenceAsset.instance?.mapHeroUpgradeAsset.GetValueOrDefault(statType);
        level = HeroHelper.getUpgradeLevel(statType);
        if (textName != null) textName.text = BuffWording.spellStatName(statType);
        if (upgradeAsset == null)
        {
            // a stat without a table row cannot be upgraded: it shows nothing to buy
            ticketPrice = 0;
            if (textBuff != null) textBuff.text = "";
            if (textPrice != null) textPrice.text = "";
            return;
        }
        var benefit = upgradeAsset.benefitValue;
        if (textBuff != null)
            textBuff.text = GameText.format(TextKeys.heroUpgradeBuffFormat,
                TextUtils.FormatString("+{0:0.##}{1}", benefit.getDisplayedValue(level), benefit.isPercentage ? "%" : ""), level);
        ticketPrice = (int)upgradeAsset.priceValue.getValue(level);
        if (textPrice != null) textPrice.text = NumberFormat.formatNumber(ticketPrice, "", "");
    }

    public void onClickToUpgrade()
    {
        if (upgradeAsset == null) return;
        if (!UpgradeTicketResource.tryToConsume(ticketPrice)) return;
        HeroHelper.increaseUpgradeLevel(statType);
        refreshUpgradeRow();
        popup.alive()?.refreshTickets();
        popup.alive()?.playUpgradeAttack();
    }
}
