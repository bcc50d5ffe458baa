using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>Makes the text widget on its object a label the fill-in helpers find (a button's second or third label).</summary>
public class TextLabel : Behaviour, ITextLabel
{
    public string text
    {
        get => getComponent<Text>()?.text ?? "";
        set
        {
            if (getComponent<Text>() is { } t) t.text = value;
        }
    }
}
