namespace Rokalt.Game.Battle;

/// <summary>Kitchen modifiers. No buff description writes them; they are carried and merged with the aggregate.</summary>
public class KitchenBuff : IStackBuff<KitchenBuff>
{
    public float damageReduction;
    public float hpValue;
    public float spValue;

    public void updateDamageReduction(float amount) => damageReduction += amount;

    public void updateHpValue(float amount) => hpValue += amount;

    public void updateSpValue(float amount) => spValue += amount;

    public void stackBuff(KitchenBuff from)
    {
        if (from == null) return;
        damageReduction += from.damageReduction;
        hpValue += from.hpValue;
        spValue += from.spValue;
    }
}
