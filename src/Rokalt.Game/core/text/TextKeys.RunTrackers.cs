namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>The id of the popup that offers the VIP pack, opened by a tap on the locked speed button.</summary>
    public const string popupIdVipOffer = "popupId.vipOffer";

    /// <summary>The turn notice when the user's turn to roll begins.</summary>
    public const string hudTurnMain = "hud.turnMain";

    /// <summary>The turn notice when a computer opponent's turn to roll begins.</summary>
    public const string hudTurnBot = "hud.turnBot";

    /// <summary>Written before the speed on the speed boost button's lit side.</summary>
    public const string hudSpeedPrefix = "hud.speedPrefix";

    /// <summary>A row of the upgraded skills list: how many times the skill was taken.</summary>
    public const string hudUpgradedSkillCountFormat = "hud.upgradedSkillCountFormat";
}
