using Rokalt.Game.Battle;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class SpellUpgradeAsset
{
    public int id;
    public EquipmentGrade grade;
    public SpellType affectedGroup;
    public string displayName = "";
    public string description = "";
    public StringFormation buffEffect = new();
    public SpellStat spellStat = new();
    SpellGroup ownerSpellId;

    /// <summary>The group of the spell this upgrade belongs to; set by code, not authored.</summary>
    public SpellGroup spellId => ownerSpellId;

    public void setSpellId(SpellGroup spellId) => ownerSpellId = spellId;
}
