using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>
/// The "you" tag over the user's token. It rides each hop with the figure, so the rising head never runs into it,
/// while staying upright when the figure turns round (the hop and the turn share the figure's flip node).
/// </summary>
public class TokenTag : Behaviour
{
    /// <summary>The node the hops lift; the tag follows its height.</summary>
    public Transform? hopNode;

    /// <summary>The tag's height over the token at rest.</summary>
    public float restY;

    float hopRestY;

    protected override void awake()
    {
        base.awake();
        hopRestY = hopHeight();
    }

    protected override void lateUpdate() =>
        transform.localPosition = transform.localPosition with { Y = restY + hopHeight() - hopRestY };

    // in the tag's own parent space, so the figure's scale and the token's own move along the ring drop out
    float hopHeight()
    {
        var parent = transform.parent;
        if (!hopNode.isAlive() || parent == null) return 0;
        return parent.inverseTransformPoint(hopNode.position).Y;
    }
}
