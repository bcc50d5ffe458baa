namespace Rokalt.Game;

public class HeroTalentAsset : IdAsset
{
    public StringFormation buff = new();
    public int maxStackCount;
    public BuffAffectedTarget affectedTarget = new();
}
