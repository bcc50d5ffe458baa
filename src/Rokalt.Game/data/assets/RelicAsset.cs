namespace Rokalt.Game;

/// <summary>The authored table of one relic. Event records carry it; its fields arrive with the data assets.</summary>
public class RelicAsset
{
}
