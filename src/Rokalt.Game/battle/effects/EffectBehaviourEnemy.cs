namespace Rokalt.Game.Battle;

/// <summary>The effect table of the status effects of one enemy.</summary>
public class EffectBehaviourEnemy : EffectBehaviourSingle<StatusEffectType>
{
}
