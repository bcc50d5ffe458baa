namespace Rokalt.Game.Battle;

/// <summary>Healing modifiers. <see cref="nested"/> starts empty: a record that made its own nested one would never end.</summary>
public class HealBuff : IStackBuff<HealBuff>
{
    public int value;
    public float percentHeal;
    public HealBuff? nested;

    public void updateValue(int amount) => value = unchecked(value + amount);

    public void updatePercentHealBuff(float amount) => percentHeal += amount;

    /// <summary>Adds <see cref="value"/> and <see cref="percentHeal"/>; the nested records are not merged.</summary>
    public void stackBuff(HealBuff from)
    {
        if (from == null) return;
        value = unchecked(value + from.value);
        percentHeal += from.percentHeal;
    }
}
