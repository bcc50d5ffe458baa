/*
 * Raises one plot step by step, with level as both the count of builds and the index of the next
 * small house. Tile.buildHouse calls build on its current plot and, once fullHouse turns true,
 * moves on to the next plot if there is one. The sprites come from the StageMap found among the
 * plot's parents.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Board;

/// <summary>One house plot of a tile: four small houses, then one big house.</summary>
public class TileHome : Behaviour
{
    public const int maxLevel = 5;
    public const float smallHouseEffectScale = 2f;
    public const float bigHouseEffectScale = 4.5f;

    public SpriteRenderer? sprite;
    public SceneObject? bigHouse;
    public List<SceneObject> listHouse = new();

    /// <summary>Houses built, 0 to 5; 5 means the big house stands.</summary>
    public int level { get; private set; }

    public bool fullHouse => level == maxLevel;

    StageMap? board => getComponentInParent<StageMap>(includeInactive: true);

    // a bare plot: never entry 0, which is the built plot
    protected override void start()
    {
        var sprites = board?.listSpriteTileHome;
        if (sprite.isAlive() && sprites is { Count: >= 2 }) sprite.sprite = sprites[GameRandom.range(1, sprites.Count)];
    }

    public void build()
    {
        if (level >= maxLevel) return;
        if (level == 0 && sprite.isAlive() && board?.listSpriteTileHome is { Count: > 0 } sprites) sprite.sprite = sprites[0];
        MetaSoundInGame.instance?.playSBuildHouse();
        // Levels 0 to 3 show the small house at that index; level 4 swaps them all for the big
        // one. If listHouse is shorter, the level still rises but no house appears.
        if (level < listHouse.Count && level < maxLevel - 1)
        {
            MetaEffects.showFxBuilding(listHouse[level].transform, smallHouseEffectScale);
            listHouse[level].setActiveTrue();
        }
        else if (level == maxLevel - 1)
        {
            if (bigHouse.isAlive()) MetaEffects.showFxBuilding(bigHouse.transform, bigHouseEffectScale);
            foreach (var house in listHouse) house.setActiveFalse();
            bigHouse.setActiveTrue();
        }
        level++;
    }
}
