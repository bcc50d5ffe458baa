/*
 * Holds one offered talent and sells it for a fixed price in run coins. The popup calls
 * setupChoice for each new offer, which makes the card claimable again; a tap then runs onClick,
 * which checks, charges, locks the card and reports to the popup. stopTweens is called before the
 * offers are replaced.
 */
using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>One talent card of the talent pick: a tap claims the talent for coins of the run.</summary>
public class ILvUpgradeSkill : Behaviour
{
    public const int price = 15;

    public Image? icon;
    public Text? textName;
    public Text? textEffect;
    public Text? textLevel;
    public CanvasGroup? canvasGroup;

    public PopupUpgradeSkill? popup;

    public HeroTalentAsset? talentAsset { get; private set; }
    public bool isClaimed { get; private set; }
    public int level { get; private set; }
    public bool isSpellUpgradeAsset { get; private set; }
    public bool isAnimated { get; private set; }

    /// <summary>
    /// Cards are reused when the offers refresh, so scale, alpha, input and the claimed mark must
    /// be reset along with the texts. A talent without a buff type gets the general title as its
    /// name.
    /// </summary>
    public void setupChoice(HeroTalentAsset talent)
    {
        talentAsset = talent;
        isClaimed = false;
        transform.localScale = Vector3.One;
        if (canvasGroup != null)
        {
            canvasGroup.alpha = 1;
            canvasGroup.interactable = canvasGroup.blocksRaycasts = true;
        }
        var type = talent.affectedTarget.talentBuffType;
        if (textName != null) textName.text = GameText.get(type == TalentBuffType.None ? TextKeys.talentTitle : TextKeys.talent(type));
        if (textEffect != null) textEffect.text = talent.buff.getFormattedContent();
        if (textLevel != null) textLevel.text = GameText.format(TextKeys.talentPriceFormat, price);
    }

    public void onClick()
    {
        if (isClaimed || talentAsset == null) return;
        var player = PlayerMain.instance.alive();
        // the coin balance has no floor, so a card the run cannot pay for is refused before anything is spent, saying why
        if (player == null || player.currencyCoinInt < price)
        {
            CanvasGlobal.showToast(GameText.get(player == null ? TextKeys.talentNoRun : TextKeys.talentNotEnoughCoins), CanvasGlobal.notBuiltToastSeconds);
            return;
        }
        // Marked before the coins move, so a further call stops at the first check and cannot
        // charge twice. Exactly 15 coins are enough; 14 are refused above.
        isClaimed = true;
        player.updateCoin(-price, false, true);
        if (canvasGroup != null) canvasGroup.interactable = canvasGroup.blocksRaycasts = false;
        popup.alive()?.onItemSelected(this);
    }

    /// <summary>
    /// Ends a slide still under way, leaving the card where it is; the next offer takes its target
    /// from the popup's stored home places.
    /// </summary>
    public void stopTweens()
    {
        Tween.kill(transform);
        if (canvasGroup != null) Tween.kill(canvasGroup);
    }
}
