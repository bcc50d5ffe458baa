namespace Rokalt.Game;

/// <summary>The record of one hit. Event records carry it; its fields arrive with the battle.</summary>
public class DamageData
{
}
