using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// A button with a label that tints the label and any extra graphics (icons, outlines) with the button in every
/// state: by the button's own colours with <see cref="syncColorTint"/>, else by <see cref="m_TextColorBlock"/>. A
/// button without a label tints only its own graphic. Tints fade on unscaled time. Further labels among its active
/// descendants are reached through <see cref="ButtonTextExtensions.setTextSecondary"/>.
/// </summary>
public class ButtonText : Button
{
    public Text? m_Text;
    public List<Graphic> listExtraGraphic = new();
    public bool syncColorTint = true;
    public ColorBlock m_TextColorBlock = ColorBlock.defaultColorBlock;

    public Text? uiText => m_Text;

    public void setText(string text)
    {
        if (m_Text != null) m_Text.text = text;
    }

    public void setActive(bool isActive) => sceneObject.setActive(isActive);

    /// <summary>Replaces the normal colour of the button's own colour block.</summary>
    public void setColorTintNormal(Color color)
    {
        var block = colors;
        block.normalColor = color;
        colors = block;
    }

    public void addToListExtraGraphic(Graphic? graphic)
    {
        if (graphic != null) CollectionUtils.addUnique(listExtraGraphic, graphic);
    }

    public void removeFromListExtraGraphic(Graphic? graphic)
    {
        if (graphic != null) listExtraGraphic.Remove(graphic);
    }

    /// <summary>Shows the current state again at once, as after a new icon joined the extra graphics.</summary>
    public void refreshTint() => doStateTransition(currentSelectionState, instant: true);

    protected override void doStateTransition(SelectionState state, bool instant)
    {
        base.doStateTransition(state, instant);
        if (m_Text == null) return;
        var block = syncColorTint ? colors : m_TextColorBlock;
        tintAll(m_Text, listExtraGraphic, block.colorFor(state), instant ? 0 : block.fadeDuration);
    }

    protected override void instantClearState()
    {
        base.instantClearState();
        if (m_Text == null) return;
        tintAll(m_Text, listExtraGraphic, Color.white, 0);
    }

    internal static void tintAll(Graphic? label, List<Graphic> extras, Color color, float duration)
    {
        label?.crossFadeColor(color, duration, ignoreTimeScale: true, useAlpha: true);
        foreach (var g in extras)
            if (g.isAlive()) g.crossFadeColor(color, duration, ignoreTimeScale: true, useAlpha: true);
    }
}
