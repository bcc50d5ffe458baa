namespace Rokalt.Game.Data;

/// <summary>One side of a talent row.</summary>
public class TalentWave
{
    public int id;
    public PackagePricing pricing = new();
    public BuffFormation buff = new();
}
