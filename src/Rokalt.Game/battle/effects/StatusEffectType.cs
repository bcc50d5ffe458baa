/*
 * Keys one enemy's effect table; the numbers set the order in which a full reset reports keys.
 */
namespace Rokalt.Game.Battle;

/// <summary>A status effect of an enemy.</summary>
public enum StatusEffectType
{
    None = 0,
    Slow = 1,
    Stun = 2,
    Frozen = 3,
    Net = 4,
    Trap = 5,
    Frenzy = 6,
    Necromancy = 7,
    SkillCurse = 8,
    LifeDrain = 9,
    Fear = 10,
    LowMorale = 11,
    Sacrifice = 12,
    Meteor = 13,
}
