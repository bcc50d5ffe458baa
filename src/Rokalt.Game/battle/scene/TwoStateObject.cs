using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>Shows one of two objects. <see cref="applyState"/> stands for the editor's validation: it applies <see cref="state"/>.</summary>
public class TwoStateObject : Behaviour
{
    public enum StateEnum { State1 = 0, State2 = 1 }

    public SceneObject? obj1;
    public SceneObject? obj2;
    public StateEnum state = StateEnum.State1;
    public bool updateOnValidate = true;

    public void setState1() => show(true);

    public void setState2() => show(false);

    /// <summary>The first two children become the two states, when there are two.</summary>
    public void takeChildren()
    {
        var children = sceneObject.getChildren();
        if (children.Count < 2) return;
        obj1 = children[0];
        obj2 = children[1];
    }

    public void applyState()
    {
        if (!updateOnValidate) return;
        if (state == StateEnum.State2) setState2();
        else setState1();
    }

    void show(bool first)
    {
        if (!obj1.isAlive() || !obj2.isAlive())
        {
            Log.warning($"two-state object: {sceneObject.name} misses one of its objects");
        }
        if (obj1.isAlive()) obj1!.setActive(first);
        if (obj2.isAlive()) obj2!.setActive(!first);
    }
}
