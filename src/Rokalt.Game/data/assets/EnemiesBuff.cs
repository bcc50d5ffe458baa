/*
 * Pairs a debuff formation with its own id; it is not an IdAsset, so uniqueIds cannot take it.
 */
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class EnemiesBuff
{
    public int id;
    public StringFormation debuffEnemies = new();
}
