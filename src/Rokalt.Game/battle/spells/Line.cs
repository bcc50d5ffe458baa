using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>A trigger line that logs what crosses it: a note and a beat of the rhythm mini-game have their own lines.</summary>
public class Line : Behaviour, ITriggerHandler2D
{
    public const string noteTag = "Note";
    public const string beatTag = "Beat";

    public void onTriggerEnter2D(Collider2D other)
    {
        if (other.sceneObject.tag == noteTag) Log.info("line: a note crossed the line", path);
        else if (other.sceneObject.tag == beatTag) Log.info("line: a beat crossed the line", path);
    }
}
