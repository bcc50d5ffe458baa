namespace Rokalt.Game.Data;

/// <summary>A trait research track; keys use the member's name.</summary>
public enum TraitResearchType
{
    Hero = 0,
    Spell = 1,
}
