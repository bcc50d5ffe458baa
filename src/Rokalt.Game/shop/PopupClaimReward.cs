using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// Shows one amount the opener has credited already (diamonds, stamina shown as energy, free-ad tickets) with its
/// icon; its button closes it and grants nothing. It ignores the back key.
/// </summary>
public class PopupClaimReward : Popup
{
    public const string amountFormat = "+{0}";

    public SceneObject? iconDiamond;
    public SceneObject? iconEnergy;
    public SceneObject? iconFreeAdTicket;
    public Text? textAmount;
    public ClaimRewardType rewardType;
    public int amount;

    /// <summary>In-run gold has no icon here and leaves the icons as they are.</summary>
    public void setData(ClaimRewardType reward, int value)
    {
        rewardType = reward;
        amount = value;
        if (textAmount != null) textAmount.text = TextUtils.FormatString(amountFormat, value);
        var icon = reward switch
        {
            ClaimRewardType.Energy => iconEnergy,
            ClaimRewardType.Diamond => iconDiamond,
            ClaimRewardType.FreeAdTicket => iconFreeAdTicket,
            _ => null,
        };
        if (icon != null) showIcon(icon);
    }

    void showIcon(SceneObject icon)
    {
        iconDiamond.alive()?.setActive(icon == iconDiamond);
        iconEnergy.alive()?.setActive(icon == iconEnergy);
        iconFreeAdTicket.alive()?.setActive(icon == iconFreeAdTicket);
    }

    public void onClick() => Close();

    public override bool onBackPress() => false;
}
