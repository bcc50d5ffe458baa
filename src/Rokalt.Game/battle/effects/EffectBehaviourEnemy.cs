namespace Rokalt.Game;

/// <summary>The effect table of the status effects of one enemy.</summary>
public class EffectBehaviourEnemy : EffectBehaviourSingle<StatusEffectType>
{
}
