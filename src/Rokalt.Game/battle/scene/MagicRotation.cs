using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>Keeps its object turning at <see cref="rotateVector"/> degrees a second of scaled frame time.</summary>
public class MagicRotation : Behaviour
{
    public enum SpaceEnum { Local = 0, World = 1 }

    public SpaceEnum rotateSpace = SpaceEnum.Local;

    /// <summary>Degrees a second: y spins the object (drawn as a squash), z turns it in the picture plane; the flat engine has no x turn.</summary>
    public Vector3 rotateVector;

    protected override void update()
    {
        base.update();
        var t = Time.deltaTime;
        if (rotateVector.Z != 0)
        {
            // in the picture plane the world's z axis and the object's own are the same axis
            if (rotateSpace == SpaceEnum.World) transform.rotationZ += rotateVector.Z * t;
            else transform.rotate(rotateVector.Z * t);
        }
        if (rotateVector.Y != 0) transform.localSpinY += rotateVector.Y * t;
    }
}
