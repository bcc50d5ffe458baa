using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>A small HP bar drawn in the world over a fighter or an enemy: a dark back and a fill that shrinks from the right.</summary>
public class BattleHpBar : Behaviour
{
    public SpriteRenderer? back;
    public SpriteRenderer? fill;

    /// <summary>The fill's full width in local units.</summary>
    public float width = 1f;

    public float value { get; private set; } = 1f;

    /// <summary>Shows <paramref name="fraction"/> of the bar filled (held in [0, 1]).</summary>
    public void updateValue(float fraction)
    {
        value = float.IsFinite(fraction) ? Math.Clamp(fraction, 0f, 1f) : 0f;
        if (fill == null) return;
        fill.transform.localScale = new Vector3(width * value, fill.transform.localScale.Y, 1);
        fill.transform.localPosition = new Vector3(-width * (1 - value) / 2, fill.transform.localPosition.Y, 0);
    }

    /// <summary>A bar of <paramref name="width"/> x <paramref name="height"/> world units under <paramref name="parent"/>.</summary>
    public static BattleHpBar create(SceneObject parent, Vector3 localPosition, float width, float height, Color fillColor)
    {
        var obj = new SceneObject("HpBar", parent);
        obj.transform.localPosition = localPosition;
        var bar = obj.addComponent<BattleHpBar>();
        bar.width = width;
        bar.back = quad(obj, "Back", width + 0.06f, height + 0.06f, new Color(0.1f, 0.1f, 0.12f, 0.9f), BattleFigures.orderHpBar);
        bar.fill = quad(obj, "Fill", width, height, fillColor, BattleFigures.orderHpBar + 1);
        return bar;
    }

    static SpriteRenderer quad(SceneObject parent, string name, float width, float height, Color color, int order)
    {
        var obj = new SceneObject(name, parent);
        obj.transform.localScale = new Vector3(width, height, 1);
        var renderer = obj.addComponent<SpriteRenderer>();
        renderer.sprite = BattleFigures.whitePixel;
        renderer.color = color;
        renderer.sortingOrder = order;
        return renderer;
    }
}
