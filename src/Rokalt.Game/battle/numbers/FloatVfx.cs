using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>A template-carried effect that drifts up by <see cref="rangeY"/> over 1 s from a jittered spot, then switches off.</summary>
public class FloatVfx : Behaviour
{
    public float rangeY;

    public void show(Vector3 position)
    {
        transform.position = position + new Vector3(GameRandom.visual.range(-0.2f, 0.2f), GameRandom.visual.range(-0.1f, 0.1f), 0);
        transform.doMove(transform.position + new Vector3(0, rangeY, 0), 1f).setEase(Ease.Linear).setLink(sceneObject).onComplete(() =>
        {
            onShowEnded();
            sceneObject.setActive(false);
        });
    }

    protected virtual void onShowEnded() { }
}
