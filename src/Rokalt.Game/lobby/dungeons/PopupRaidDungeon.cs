/*
 * Lets the player choose how many tickets to spend on a raid and pays out the reward. setData
 * comes first: it sets the dungeon type, the reward range for one ticket and the ticket count. The
 * amount buttons then change raidCount, and refreshTicket brings the count, the text and the raid
 * button into line with the tickets held. onClickButtonRaid draws the amount and asks for payment,
 * and onRaidPaid shows the reward and refreshes again.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// Turns a chosen number of a dungeon's tickets into an immediate reward sized by the dungeon's best cleared wave.
/// The grant is drawn before anything is paid: a raid that would give nothing spends nothing.
/// </summary>
public class PopupRaidDungeon : Popup
{
    public List<SceneObject?> listUiGoldDungeon = new();
    public List<SceneObject?> listUiSoulDungeon = new();
    public List<SceneObject?> listUiTimeDungeon = new();
    public Text? textRewardAmount;
    public Text? textTicketAmount;
    public ButtonText? buttonRaid;
    public Text? bestScore;

    public DungeonType dungeonType { get; private set; }
    public int raidCount { get; private set; }
    public int ticketCount { get; private set; }
    public MinMaxInt rewardRange { get; private set; }

    public void setData(DungeonType type)
    {
        dungeonType = type;
        foreach (var o in listUiGoldDungeon) o.alive()?.setActive(type == DungeonType.Gold);
        foreach (var o in listUiSoulDungeon) o.alive()?.setActive(type == DungeonType.Soul);
        foreach (var o in listUiTimeDungeon) o.alive()?.setActive(type == DungeonType.Time);
        bestScore.alive()?.sceneObject.setActive(type == DungeonType.Time);
        rewardRange = DungeonProgress.getRaidRewardRange(type);
        if (textRewardAmount.alive() is { } t) t.text = GameText.format(TextKeys.dungeonRaidRangeFormat, rewardRange.min, rewardRange.max);
        refreshTicket();
    }

    void refreshTicket()
    {
        ticketCount = DungeonTickets.count(dungeonType);
        if (dungeonType == DungeonType.Time && bestScore.alive() is { } b)
            b.text = GameText.format(TextKeys.dungeonBestScoreFormat, DungeonProgress.getTimeDungeonBestScore());
        // Cuts the choice down to the tickets held: 5 chosen with 3 held becomes 3, and with none
        // held it is 0, which disables the raid button.
        raidCount = raidCount < 0 ? 0 : Math.Min(raidCount, ticketCount);
        if (textTicketAmount.alive() is { } t) t.text = TextUtils.FormatString("{0}", raidCount);
        if (buttonRaid.alive() is { } button) button.interactable = raidCount > 0;
    }

    public void onClickButtonToUpdateTicket(int amount)
    {
        // The amount is a change, not a total, and may be negative: 2 chosen and -5 gives 0.
        raidCount = Math.Clamp(raidCount + amount, 0, ticketCount);
        refreshTicket();
    }

    public void onClickButtonRaid()
    {
        if (raidCount <= 0) return;
        var range = rewardRange * raidCount;
        // A range whose top is 0 gives 0 without a draw and ends in the toast below.
        var amount = range.max > 0 ? range.random() : 0;
        if (amount <= 0)
        {
            Log.info($"a raid of the {dungeonType} dungeon would give nothing (range {range.min} to {range.max}); no ticket is spent");
            CanvasGlobal.showToast(GameText.get(TextKeys.dungeonRaidNothing), CanvasGlobal.notBuiltToastSeconds);
            return;
        }
        var price = new PackagePricing(DungeonProgress.dungeonTypeToCurrency(dungeonType), raidCount);
        // The amount already drawn is handed to the callback, so the reward shown is the one
        // checked above.
        RewardHelper.checkToBuyWithPricingNonIap(price, () => onRaidPaid(amount));
    }

    void onRaidPaid(int amount)
    {
        CanvasGlobal.showPopupListPackageReward(DungeonProgress.dungeonTypeToRewardType(dungeonType), amount, GameText.get(TextKeys.dungeonRaidDescription), true);
        // Reads the tickets again after the payment: if 3 of 4 were spent, raidCount drops to the
        // 1 left.
        refreshTicket();
    }
}
