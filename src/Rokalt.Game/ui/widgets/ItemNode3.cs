/*
 * Switches up to three scene objects by comparing each one with a single state, so every setState
 * call overrides the call before it, setInactive included; a slot without a live object is
 * skipped.
 */
using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>A three-way switch: exactly the object of the state is shown.</summary>
public class ItemNode3 : Behaviour
{
    public SceneObject? item1;
    public SceneObject? item2;
    public SceneObject? item3;

    public void setState(TriState state)
    {
        item1.alive()?.setActive(state == TriState.State1);
        item2.alive()?.setActive(state == TriState.State2);
        item3.alive()?.setActive(state == TriState.State3);
    }

    public void setInactive()
    {
        item1.alive()?.setActive(false);
        item2.alive()?.setActive(false);
        item3.alive()?.setActive(false);
    }
}
