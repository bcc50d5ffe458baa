/*
 * Declares a type without members, so an instance carries no data.
 */
namespace Rokalt.Game.Data;

public class SpellClassAsset
{
}
