namespace Rokalt.Game.Data;

/// <summary>Skill of an enemy or boss. Stored and authored as the member's number; keys use the member's name.</summary>
public enum EnemySkillType
{
    None = 0,
    Frenzy = 1,
    Necromancy = 2,
    Curse = 3,
    LifeDrain = 4,
    Fear = 5,
    LowMorale = 6,
    Sacrifice = 7,
    Meteor = 8,
}
