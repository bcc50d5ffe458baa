using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Battle;

/// <summary>
/// Holds the on-screen stick for steering the user's hero by hand: while it steers, the board's drag area is hidden
/// and the main camera follows the steered target; <see cref="setUiDragging"/> gives the view back to dragging.
/// Nothing in the run drives it yet, and the run scene does not place it.
/// </summary>
public class JoystickMainPlayer : SingletonBehaviour<JoystickMainPlayer>
{
    /// <summary>Directions this short or shorter count as none.</summary>
    public const float deadLength = 0.00001f;

    public OnScreenJoystick? joystick;
    public SceneObject? dragReceiver;

    /// <summary>Shows the stick, hides the drag area and makes the main camera follow <paramref name="target"/>.</summary>
    public void init(Transform? target)
    {
        displayJoystick();
        dragReceiver.alive()?.setActive(false);
        var camera = Camera.main;
        if (!camera.isAlive()) return;
        camera.sceneObject.getOrAddComponent<ObjectFollower2D>().setTarget(target);
    }

    public void displayJoystick() => joystick.alive()?.show();

    /// <summary>Hides the stick, shows the drag area again and takes the follower off the main camera.</summary>
    public void setUiDragging()
    {
        joystick.alive()?.hide();
        dragReceiver.alive()?.setActive(true);
        var camera = Camera.main;
        if (camera.isAlive()) SceneObject.destroyComponent(camera.getComponent<ObjectFollower2D>());
    }

    /// <summary>The stick's direction at length 1, or zero while it is (nearly) centred or absent.</summary>
    public Vector2 getDirectionNomalized()
    {
        var d = joystick.alive()?.direction ?? Vector2.Zero;
        var length = d.Length();
        return length > deadLength ? d / length : Vector2.Zero;
    }
}
