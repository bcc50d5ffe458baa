namespace Rokalt.Game.Battle;

/// <summary>Carries a <see cref="HeroAttackBuff"/>; the buff distribution finds the record through this interface.</summary>
public interface IHeroAttackHolder
{
    HeroAttackBuff heroAttack { get; set; }
}
