namespace Rokalt.Game.Battle;

/// <summary>The hero's attack modifiers: a relative fraction and a flat amount.</summary>
public class HeroAttackBuff : IStackBuff<HeroAttackBuff>
{
    public float buff;
    public float value;

    public void updateBuff(float amount) => buff += amount;

    public void updateValue(float amount) => value += amount;

    public void stackBuff(HeroAttackBuff from)
    {
        if (from == null) return;
        buff += from.buff;
        value += from.value;
    }
}
