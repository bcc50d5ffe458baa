namespace Rokalt.Game;

public class SpellTrainingAsset
{
    public int id;
    public EquipmentGrade grade;
    public SpellType affectedGroup;
    public string displayName = "";
    public StringFormation buffEffect = new();
}
