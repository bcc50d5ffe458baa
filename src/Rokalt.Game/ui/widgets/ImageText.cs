using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>An icon with a label; with a content-size fitter on its object the size follows the text at once.</summary>
public class ImageText : Behaviour
{
    public Image? icon;
    public Text? textContent;

    public void setText(string content)
    {
        if (textContent != null) textContent.text = content;
        if (getComponent<ContentSizeFitter>() != null) LayoutRebuilder.forceRebuildImmediate(rectTransform);
    }

    public void setSprite(Sprite? sprite)
    {
        if (icon != null) icon.sprite = sprite;
    }

    public void setColor(Color color)
    {
        if (icon != null) icon.color = color;
        if (textContent != null) textContent.color = color;
    }
}
