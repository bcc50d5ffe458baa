/*
 * Describes a graded spell training whose affectedGroup holds a SpellType, not a SpellGroup.
 */
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class SpellTrainingAsset
{
    public int id;
    public EquipmentGrade grade;
    public SpellType affectedGroup;
    public string displayName = "";
    public StringFormation buffEffect = new();
}
