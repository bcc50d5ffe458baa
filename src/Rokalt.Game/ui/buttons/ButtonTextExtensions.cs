using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>The further labels of a button with several: the second and third of its object and active descendants.</summary>
public static class ButtonTextExtensions
{
    /// <summary>The second label of the button's object and its active descendants, in hierarchy order.</summary>
    public static void setTextSecondary(this ButtonText? buttonText, string text) => setNthLabel(buttonText, 1, text);

    /// <summary>The third label, as <see cref="setTextSecondary"/>.</summary>
    public static void setTextTertiary(this ButtonText? buttonText, string text) => setNthLabel(buttonText, 2, text);

    static void setNthLabel(ButtonText? buttonText, int index, string text)
    {
        if (!buttonText.isAlive()) return;
        var labels = buttonText.sceneObject.getComponentsInChildren<ITextLabel>();
        if (labels.Count > index) labels[index].text = text;
    }
}
