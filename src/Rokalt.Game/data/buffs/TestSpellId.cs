namespace Rokalt.Game.Data;

/// <summary>A spell group at a level, for trying spells out.</summary>
public class TestSpellId
{
    public SpellGroup spellId;
    public int level = 1;
}
