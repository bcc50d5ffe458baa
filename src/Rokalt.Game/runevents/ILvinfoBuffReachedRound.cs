using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>One line of the new-round popup's list of what the round brings: an icon and a description.</summary>
public class ILvinfoBuffReachedRound : Behaviour
{
    public const float showSeconds = 0.2f;

    public Image? icon;

    public Text? textDescription;

    public void setText(string text)
    {
        if (textDescription != null) textDescription.text = text;
    }

    /// <summary>Grows from nothing to full size in 0.2 s of engine time.</summary>
    public void show()
    {
        Tween.kill(transform);
        transform.localScale = Vector3.Zero;
        transform.doScale(Vector3.One, showSeconds).setEase(Ease.OutQuad).setLink(sceneObject);
    }

    public void hide()
    {
        Tween.kill(transform);
        transform.localScale = Vector3.Zero;
    }

    public void setData(TileAsset? tileAsset)
    {
        if (icon != null && tileAsset?.icon != null) icon.sprite = tileAsset.icon;
    }
}
