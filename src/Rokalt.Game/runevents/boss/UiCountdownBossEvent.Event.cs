using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

public partial class UiCountdownBossEvent
{
    public const int badTilesPerEvent = 5;

    /// <summary>A board with at most this many Lock (or Prison) tiles gets one more from the event.</summary>
    public const int maxTilesBeforeRefill = 1;

    /// <summary>
    /// Five new bad tiles: a Lock and a Prison where the board has at most one of each, battles for the rest.
    /// Never on a Blessing tile. <paramref name="onComplete"/> runs once, when the last battle is placed (at once
    /// without a board).
    /// </summary>
    public static void addTileEventDebuff(Action? onComplete)
    {
        var board = GcRokalt.instance?.stageMap;
        if (board == null)
        {
            Log.warning("boss event: no board to put bad tiles on");
            onComplete?.Invoke();
            return;
        }
        Predicate<Tile> notBlessing = t => t.tileEvent != TileEvent.Blessing;
        var battles = badTilesPerEvent;
        foreach (var bad in new[] { TileEvent.Lock, TileEvent.Prison })
        {
            if (board.getTileCountTileEvent(bad) > maxTilesBeforeRefill) continue;
            board.addTileEventWithoutTileBattleWithFilter(bad, notBlessing, 1, null, false);
            battles--;
        }
        board.addTileEventBattleWithFitler(battles, notBlessing, onComplete);
    }

    /// <summary>Swings the pointer from the boss towards <paramref name="player"/>'s roll focus.</summary>
    void rotate(Player? player)
    {
        if (player == null || !stickTarget.isAlive() || !endPoint.isAlive()) return;
        var guide = stickTarget.transform;
        var origin = plane(guide.position);
        var toPlayer = plane(player.transform.position) - origin;
        // first the tip onto the player, then from there onto the roll focus
        guide.rotationZ -= signedAngle(toPlayer, plane(endPoint.transform.position) - origin);
        guide.rotationZ += signedAngle(toPlayer, plane(player.centerPointRollable) - origin);
        if (stickMain.isAlive()) stickMain.transform.doRotate(guide.rotationZ, aimDuration).setLink(sceneObject);
        if (blackFrame.isAlive()) blackFrame.transform.doMove(endPoint.transform.position, aimDuration).setLink(sceneObject);
    }

    static Vector2 plane(Vector3 v) => new(v.X, v.Y);

    /// <summary>Degrees from <paramref name="a"/> to <paramref name="b"/>, counter-clockwise positive; 0 for a zero vector.</summary>
    public static float signedAngle(Vector2 a, Vector2 b)
    {
        var lengths = (double)a.Length() * b.Length();
        if (lengths < 1e-15) return 0f;
        var cos = Math.Clamp(Vector2.Dot(a, b) / lengths, -1.0, 1.0);
        var angle = (float)(Math.Acos(cos) * 180.0 / Math.PI);
        return a.X * b.Y - a.Y * b.X >= 0 ? angle : -angle;
    }
}
