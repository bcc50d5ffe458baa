using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.Data;

/// <summary>Talent unlock flags, one per talent id, with the talents' labels, icons and the buff of the bought ones.</summary>
public sealed class TalentData : DataModule<TalentData>
{
    /// <summary>Part of the player's saves: never change it.</summary>
    public const string talentUnlockedKeyFormat = "Talent_Unlocked_{0}";

    static string key(int talentId) => TextUtils.FormatString(talentUnlockedKeyFormat, talentId);

    public static bool isTalentUnlocked(int talentId) => PrefsArrays.GetBool(key(talentId));

    public static void setTalentUnlocked(int talentId)
    {
        PrefsArrays.SetBool(key(talentId), true);
        Prefs.save();
    }

    /// <summary>The talent's label; empty for None and for a number the game does not know.</summary>
    public static string getTalentString(TalentBuffType talentBuffType) =>
        talentBuffType != TalentBuffType.None && Enum.IsDefined(talentBuffType) ? GameText.get(TextKeys.talent(talentBuffType)) : "";

    /// <summary>The lobby's icon of the target's talent kind; null without a lobby holder or an icon for that kind.</summary>
    public static Sprite? getIconTalent(BuffAffectedTarget? affectedTarget)
    {
        if (affectedTarget == null) return null;
        return LobbyResourceHolder.instance?.mapResearchIcon.GetValueOrDefault(affectedTarget.talentBuffType);
    }

    /// <summary>The talent rows of the tree, top row first.</summary>
    public static List<TalentAsset> listTalent => PersistenceAsset.instance?.listTalent ?? new List<TalentAsset>();

    /// <summary>Adds the buff of every bought talent (a right side only where its row has one).</summary>
    public static void getTalentBuff(OutterBuff outterBuff)
    {
        if (outterBuff == null) return;
        foreach (var row in listTalent)
        {
            if (row == null) continue;
            if (row.talentLeft != null && isTalentUnlocked(row.talentLeft.id)) BuffText.addBuffTo(outterBuff, row.talentLeft.buff);
            if (row.hasRight && row.talentRight != null && isTalentUnlocked(row.talentRight.id)) BuffText.addBuffTo(outterBuff, row.talentRight.buff);
        }
    }

    public static OutterBuff buildTalentBuff()
    {
        var buff = new OutterBuff();
        getTalentBuff(buff);
        return buff;
    }
}
