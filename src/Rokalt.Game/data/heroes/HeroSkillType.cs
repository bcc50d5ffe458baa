/*
 * Labels the numbers hero data stores in HeroSkill.type; renumbering a member would turn lines
 * already authored into another kind.
 */
namespace Rokalt.Game.Data;

/// <summary>The kind of a <see cref="HeroSkill"/>. Authored as the member's number.</summary>
public enum HeroSkillType
{
    /// <summary>
    /// Also what a skill line gets when its data leaves the type out.
    /// </summary>
    None = 0,
    AttackPower = 1,
    HeroType = 2,
    AttackInterval = 3,
    Target = 4,
    LemonAttackBuff = 5,
    ChiliAttackIntervalBuff = 6,
    PumpkinAttackFxBuff = 7,
    Corn = 8,
    Banana = 9,
    Cucumber = 10,
    Mushroom = 11,
    SnowPear = 12,
    Watermelon = 13,
    Gooseberry = 14,
    Raspberry = 15,
    CharmMushroom = 16,
    Kiwi = 17,
    Grapes = 18,
    Vine = 19,
    Garlic = 20,
    Cabbage = 21,
    Broccoli = 22,
    DragonFruit = 23,
    Pineapple = 24,
}
