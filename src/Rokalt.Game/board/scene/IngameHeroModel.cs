using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Board;

/// <summary>
/// The user's hero on the board: a tap on it plays one of the hero's attacks, then it idles again. The hero stands on
/// a tile, so a press on it is also a press on that tile: holding still reads (and pauses on) the tile's description.
/// </summary>
public class IngameHeroModel : Behaviour, IWorldPointerDown, IWorldPointerUp, IWorldPointerClick
{
    public HeroSpinePreview? heroSpine;

    readonly Collider2D[] under = new Collider2D[8];
    Tile? pressedTile;

    /// <summary>The model comes with the token's template; nothing is loaded by id.</summary>
    public void loadModel(int id) { }

    public void onWorldPointerDown(WorldPointerEvent e)
    {
        pressedTile = tileUnder(e.worldPosition);
        pressedTile?.showDescription();
    }

    public void onWorldPointerUp(WorldPointerEvent e)
    {
        pressedTile.alive()?.hideDescription();
        pressedTile = null;
    }

    public void onWorldPointerClick(WorldPointerEvent e) => heroSpine.alive()?.showAnimAttack();

    Tile? tileUnder(Vector2 point)
    {
        var n = Physics2D.overlapPoint(point, under);
        for (var i = 0; i < n; i++)
            if (under[i].getComponent<Tile>() is { } tile && tile.isAlive()) return tile;
        return null;
    }

    protected override void onDisable()
    {
        pressedTile.alive()?.hideDescription();
        pressedTile = null;
        base.onDisable();
    }
}
