using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A text holder that can be shown and hidden as one (description bubbles, notes).</summary>
public class ItemText : Behaviour
{
    public Text? textContent;

    public void setText(string text)
    {
        if (textContent != null) textContent.text = text;
    }

    public void setActive(bool isActive) => sceneObject.setActive(isActive);

    public bool activeSelf => sceneObject.activeSelf;

    public bool activeInHierarchy => sceneObject.activeInHierarchy;
}
