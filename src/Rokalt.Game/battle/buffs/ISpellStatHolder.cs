namespace Rokalt.Game.Battle;

/// <summary>Carries a <see cref="SpellStatBuff"/>; the buff distribution finds the record through this interface.</summary>
public interface ISpellStatHolder
{
    SpellStatBuff spellStat { get; set; }
}
