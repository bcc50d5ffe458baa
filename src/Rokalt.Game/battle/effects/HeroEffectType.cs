namespace Rokalt.Game.Battle;

/// <summary>A timed effect on a hero in battle.</summary>
public enum HeroEffectType
{
    None = 0,
    Shield = 1,
    Health = 2,
}
