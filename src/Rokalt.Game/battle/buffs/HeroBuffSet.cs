namespace Rokalt.Game.Battle;

/// <summary>The buff records of one hero: spell stats, class damage and attack, each created fresh.</summary>
public class HeroBuffSet : ISpellStatHolder, IClassDamageHolder, IHeroAttackHolder
{
    public SpellStatBuff spellStat { get; set; } = new();
    public ClassDamageBuff classDamage { get; set; } = new();
    public HeroAttackBuff heroAttack { get; set; } = new();
}
