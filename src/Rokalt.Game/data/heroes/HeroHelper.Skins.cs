using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public sealed partial class HeroHelper
{
    // part of the player's saves: never change them
    public const string pickedSkinKeyFormat = "HeroHelper_PickedSkin_{0}";
    public const string unusedCardKeyFormat = "HeroHelper_UnusedCard_{0}";
    public const string talentUnlockedKeyFormat = "HeroHelper_TalentUnlocked_{0}";

    /// <summary>Every hero owns and wears this skin until another is picked.</summary>
    public const int defaultSkinId = 1;

    /// <summary>Skin ids are one decimal digit: they are packed below the hero id.</summary>
    public const int skinIdLimit = 10;

    static string key(string format, int id) => TextUtils.FormatString(format, id);

    public static int buildSkinLevelId(int heroId, int skinId) => heroId * skinIdLimit + skinId;

    /// <summary>(hero id, skin id) of a packed skin level id.</summary>
    public static Pair<int> extractSkinInfo(int rawData) => new(rawData / skinIdLimit, rawData % skinIdLimit);

    public static bool isSkinUnlocked(int heroId, int skinId) => heroSkins.getLevel(buildSkinLevelId(heroId, skinId)) > 0;

    /// <summary>Owns the skin. A skin id that is not one digit would land on another hero's skin: refused, logged.</summary>
    public static void setSkinUnlocked(int heroId, int skinId)
    {
        if (skinId < 0 || skinId >= skinIdLimit)
        {
            Log.error($"skin {skinId} of hero {heroId} is not a one-digit skin id; nothing is unlocked");
            return;
        }
        heroSkins.setLevel(buildSkinLevelId(heroId, skinId), 1);
    }

    /// <summary>Owns the skin of a packed skin level id (a skin reward's item id).</summary>
    public static void setSkinUnlocked(int rawSkinData)
    {
        if (rawSkinData < 0)
        {
            Log.error($"skin level id {rawSkinData} is negative; nothing is unlocked");
            return;
        }
        var info = extractSkinInfo(rawSkinData);
        setSkinUnlocked(info.value1, info.value2);
    }

    public static int getPickedUpSkin(int heroId) => Prefs.getInt(key(pickedSkinKeyFormat, heroId), defaultSkinId);

    public static void setPickedUpSkin(int heroId, int skinId)
    {
        Prefs.setInt(key(pickedSkinKeyFormat, heroId), skinId);
        Prefs.save();
    }

    public static bool isSkinPickedUp(int heroId, int skinId) => getPickedUpSkin(heroId) == skinId;

    public static int getUnusedCardCount(int heroId) => Prefs.getInt(key(unusedCardKeyFormat, heroId), 0);

    /// <summary>Adds <paramref name="amount"/> (negative spends); the count stays within 0 .. int.MaxValue, an overspend is logged.</summary>
    public static void updateUnusedCard(int heroId, int amount)
    {
        var count = (long)getUnusedCardCount(heroId) + amount;
        if (count < 0) Log.warning($"spending {-amount} unused cards of hero {heroId}, which has {getUnusedCardCount(heroId)}; it keeps 0");
        Prefs.setInt(key(unusedCardKeyFormat, heroId), Balance.clamp(count));
        Prefs.save();
    }

    /// <summary>One flag per unlock level, shared by all heroes.</summary>
    public static bool isHeroTalentUnlocked(int levelToUnlock) => PrefsArrays.GetBool(key(talentUnlockedKeyFormat, levelToUnlock));

    public static void setHeroTalentUnlock(int levelToUnlock)
    {
        PrefsArrays.SetBool(key(talentUnlockedKeyFormat, levelToUnlock), true);
        Prefs.save();
    }
}
