using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A two-sided switch: one of two objects is shown (or neither, or both).</summary>
public class ItemNode : Behaviour
{
    public SceneObject? itemPositive;
    public SceneObject? itemNegative;

    public void setPositive(bool isPositive)
    {
        itemPositive.alive()?.setActive(isPositive);
        itemNegative.alive()?.setActive(!isPositive);
    }

    public void toggle() => setPositive(!isPositive());

    /// <summary>Whether the positive side is switched on itself; its parents do not count.</summary>
    public bool isPositive() => itemPositive.isAlive() && itemPositive.activeSelf;

    public void setInactive()
    {
        itemPositive.alive()?.setActive(false);
        itemNegative.alive()?.setActive(false);
    }

    public void setActiveTrue()
    {
        itemPositive.alive()?.setActive(true);
        itemNegative.alive()?.setActive(true);
    }
}
