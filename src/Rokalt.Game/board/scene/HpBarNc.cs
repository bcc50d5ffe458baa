using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>A bar drawn by one sliced sprite whose width follows a share in [0, 1]; its height stays.</summary>
public class HpBarNc : Behaviour
{
    public SpriteRenderer? barFill;
    public float maxWidth;

    public void setValue(float value) => setWidth(barFill, maxWidth, value);

    internal static void setWidth(SpriteRenderer? bar, float maxWidth, float value)
    {
        if (!bar.isAlive()) return;
        bar.size = new Vector2(maxWidth * Math.Clamp(value, 0f, 1f), bar.size.Y);
    }
}
