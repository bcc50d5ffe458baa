using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>Damage modifiers by spell class. Heroes carry an empty one; nothing fills it yet.</summary>
public class ClassDamageBuff
{
    public Dictionary<SpellClass, float> mapClassDamage { get; } = new();

    /// <summary>Adds to the class's amount, creating the entry with the value.</summary>
    public void update(SpellClass spellClass, float value) =>
        mapClassDamage[spellClass] = mapClassDamage.GetValueOrDefault(spellClass) + value;

    public void addBuff(ClassDamageBuff from)
    {
        if (from == null) return;
        // a snapshot, so a record can add itself without writing into the map it walks
        foreach (var (spellClass, amount) in from.mapClassDamage.ToArray()) update(spellClass, amount);
    }

    /// <summary>True when the class has an amount other than 0 (an entry brought back to exactly 0 is false).</summary>
    public bool hasValuedBuff(SpellClass spellClass) =>
        mapClassDamage.TryGetValue(spellClass, out var amount) && amount != 0f;
}
