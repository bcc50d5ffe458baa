namespace Rokalt.Game.Battle;

/// <summary>The effect table of the timed effects on a hero in battle.</summary>
public class EffectBehaviourHero : EffectBehaviourSingle<HeroEffectType>
{
}
