/*
 * Turns a tile's state into what is seen and heard: the glow, sound and marker of its event, its
 * jump number and the flash of a hop. setData and updateTileEvent store the event first and then
 * call refreshTileEvent, which reads it back from tileEvent. The numbers come from a player, which
 * counts its rollable tiles from 1, and the flash runs when a hop onto the tile completes.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Board;

public partial class Tile
{
    public const float jumpFlashSeconds = 0.1f;

    /// <summary>Glow and sound of the new event, then its marker.</summary>
    public void refreshTileEvent()
    {
        var sounds = MetaSoundInGame.instance;
        switch (tileEvent)
        {
            case TileEvent.Blessing or TileEvent.Forge or TileEvent.HeroRemain or TileEvent.TreasureChest
                or TileEvent.DrawingLots or TileEvent.Lucky or TileEvent.Restore:
                sounds?.playSTileEvents();
                fxYelow.setActiveTrue();
                break;
            case TileEvent.Lock or TileEvent.Prison or TileEvent.Battle1 or TileEvent.Battle2 or TileEvent.Battle3
                or TileEvent.Battle4 or TileEvent.Elite:
                sounds?.playSTileBad();
                fxRed.setActiveTrue();
                break;
            case TileEvent.Boss:
                fxRed.setActiveTrue();
                sounds?.playSTileBoss();
                break;
            // The cat is announced through a triggered event; this case starts no glow or sound
            // itself.
            case TileEvent.LuckyCat:
                OnAddNotifyTileEventCornerEvent.trigger(TileEvent.LuckyCat);
                break;
            default:
                fxYelow.setActiveFalse();
                fxRed.setActiveFalse();
                break;
        }
        showMarker();
    }

    void showMarker()
    {
        // Hiding the whole set first keeps the previous event's marker from staying up beside the
        // new one.
        clearMarker();
        if (mapTileEvent.TryGetValue(tileEvent, out var marker)) marker.setActiveTrue();
    }

    public void clearMarker()
    {
        foreach (var marker in mapTileEvent.Values) marker.setActiveFalse();
    }

    /// <summary>Shows the jump number: the glow and the number as decimal text.</summary>
    public void setNumber(int number)
    {
        glowJumpNumber.setActiveTrue();
        if (textJumpNumber.isAlive()) textJumpNumber.text = number.ToString(CachedWaits.culture);
    }

    /// <summary>
    /// Switches the glow object alone and leaves the text untouched, so the last number written by
    /// setNumber is kept.
    /// </summary>
    public void activateNumber(bool isActive)
    {
        if (glowJumpNumber.isAlive()) glowJumpNumber.setActive(isActive);
    }

    public void clearNumber() => glowJumpNumber.setActiveFalse();

    /// <summary>Flashes the jump effect for 0.1 s of engine time.</summary>
    public void showFxJump()
    {
        if (!fxJump.isAlive()) return;
        fxJump.setActive(true);
        BehaviourExtensions.invokeDelayed(this, jumpFlashSeconds, () => fxJump.setActiveFalse());
    }
}
