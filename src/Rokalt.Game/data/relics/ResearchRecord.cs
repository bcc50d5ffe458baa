namespace Rokalt.Game.Data;

/// <summary>One trait research entry as the research screen lists it.</summary>
public sealed class ResearchRecord
{
    public TraitResearchType researchType;
    public int researchId;
    public ResearchAsset? researchAsset;
    public bool flag;
}
