using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>
/// Shows its object when the listed objects agree (all shown or all hidden, by their own flags) and
/// <see cref="syncInactive"/> is off; hides it otherwise, so with <see cref="syncInactive"/> on every check hides it.
/// </summary>
public class PassiveSetActive : Behaviour
{
    public List<SceneObject> listCheckingObject = new();
    public bool syncInactive = true;

    public void checkActive()
    {
        var allActive = true;
        var allInactive = true;
        foreach (var o in listCheckingObject)
        {
            if (!o.isAlive())
            {
                Log.warning($"passive set active: {sceneObject.name} lists an object that is gone");
                continue;
            }
            if (o.activeSelf) allInactive = false;
            else allActive = false;
        }
        sceneObject.setActive((allActive || allInactive) && !syncInactive);
    }
}
