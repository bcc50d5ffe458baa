/*
 * Shows one of two buttons by activating it and deactivating the other, skipping one that is unset
 * or destroyed.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A pair of labelled buttons of which one is shown.</summary>
public class ButtonTextNode : Behaviour
{
    public ButtonText? buttonPositive;
    public ButtonText? buttonNegative;

    public void setPositive(bool isPositive)
    {
        buttonPositive.alive()?.setActive(isPositive);
        buttonNegative.alive()?.setActive(!isPositive);
    }

    public void setInactive()
    {
        buttonPositive.alive()?.setActive(false);
        buttonNegative.alive()?.setActive(false);
    }

    /// <summary>
    /// Writes to the hidden button too, so a later setPositive shows the same caption.
    /// </summary>
    public void setText(string text)
    {
        buttonPositive.alive()?.setText(text);
        buttonNegative.alive()?.setText(text);
    }
}
