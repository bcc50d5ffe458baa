/*
 * Describes one hero talent under its inherited id, with its buff, stack count and affected
 * target.
 */
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class HeroTalentAsset : IdAsset
{
    public StringFormation buff = new();
    public int maxStackCount;
    public BuffAffectedTarget affectedTarget = new();
}
