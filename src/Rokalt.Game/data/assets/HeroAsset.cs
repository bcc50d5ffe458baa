namespace Rokalt.Game;

/// <summary>The authored table of one hero. Event records carry it; its fields arrive with the data assets.</summary>
public class HeroAsset
{
}
