using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A two-sided switch whose sides carry texts; the setters chain.</summary>
public class ItemNodeText : ItemNode
{
    /// <summary>The first label under the positive side among active objects; nothing while that side is hidden.</summary>
    public ItemNodeText setTextPositive(string text)
    {
        setFirstLabel(itemPositive, text);
        return this;
    }

    public ItemNodeText setTextNegative(string text)
    {
        setFirstLabel(itemNegative, text);
        return this;
    }

    static void setFirstLabel(SceneObject? side, string text)
    {
        if (!side.isAlive() || !side.activeInHierarchy) return;
        var label = side.getComponentInChildren<Text>();
        if (label != null) label.text = text;
    }
}
