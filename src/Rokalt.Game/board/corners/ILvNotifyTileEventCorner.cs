using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>One corner event's notice: its icon and its count, flashing each time the count changes.</summary>
public class ILvNotifyTileEventCorner : Behaviour
{
    public const float flashAlpha = 0.5f;
    public const float flashSeconds = 0.15f;

    public Image? icon;
    public Image? fade;
    public Text? textNotification;
    public NotifyTileEventCorner? notify;
    public TileEvent tileEvent;

    Tween flash;

    public void setData(NotifyTileEventCorner notify, TileEvent tileEvent)
    {
        this.notify = notify;
        this.tileEvent = tileEvent;
        updateUi();
    }

    public void updateUi()
    {
        if (icon != null && notify != null) icon.sprite = notify.mapIconTileEventCorner.GetValueOrDefault(tileEvent);
        updatpeTextNotification();
    }

    /// <summary>Flashes the row from half transparent to clear and rewrites its text.</summary>
    public void updatpeTextNotification()
    {
        if (fade != null)
        {
            flash.kill();
            fade.setAlpha(flashAlpha);
            flash = fade.doFade(0f, flashSeconds).setEase(Ease.InQuad).setLink(sceneObject);
        }
        if (textNotification != null && notify != null) textNotification.text = notify.getStringNotifyTileEventCorner(tileEvent);
    }
}
