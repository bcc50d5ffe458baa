namespace Rokalt.Game;

public class SpellClassAsset
{
}
