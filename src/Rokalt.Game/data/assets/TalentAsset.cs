namespace Rokalt.Game.Data;

/// <summary>One talent row: a left side, an optional right side, and the stage index it needs.</summary>
public class TalentAsset
{
    public TalentWave talentLeft = new();
    public bool hasRight;
    public TalentWave talentRight = new();
    public int requireReached;
}
