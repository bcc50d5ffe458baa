using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A panel that pops up on a tap (bound to a button).</summary>
public class groupDescriptionFail : Behaviour
{
    public SceneObject? groupFail;

    public void onClickItemFail()
    {
        if (!groupFail.isAlive()) return;
        var t = groupFail.transform;
        t.localScale = Vector3.Zero;
        Tween.kill(t);
        t.doScale(1f, ItemResource.bubblePopDuration).setEase(Ease.OutBack).setLink(sceneObject);
        groupFail.setActive(true);
    }
}
