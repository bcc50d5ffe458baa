using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>Keeps a label's pill as wide as its text.</summary>
public class BoardLabel : Behaviour
{
    /// <summary>The pill's margin around the text on each side, in the label's units.</summary>
    public Vector2 padding = new(0.5f, 0.3f);

    public SpriteRenderer? pill;
    public WorldText? text;

    protected override void lateUpdate() => fit();

    public void fit()
    {
        if (!pill.isAlive() || !text.isAlive()) return;
        var size = text.textSize;
        pill.size = new Vector2(size.X + padding.X * 2, Math.Max(size.Y, text.fontSize) + padding.Y * 2);
    }
}
