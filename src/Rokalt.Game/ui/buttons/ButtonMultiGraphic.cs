/*
 * Passes a button's state changes on to its extra graphics: each transition or clear runs the base
 * button first, then hands the list to ButtonText.tintAll, which skips destroyed entries.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A button without a label whose extra graphics are always tinted with it, by <see cref="m_ExtraColorBlock"/> unless <see cref="syncColorTint"/>.</summary>
public class ButtonMultiGraphic : Button
{
    public List<Graphic> listExtraGraphic = new();
    public bool syncColorTint = true;
    public ColorBlock m_ExtraColorBlock = ColorBlock.defaultColorBlock;

    public void setColorTintNormal(Color color)
    {
        var block = colors;
        block.normalColor = color;
        colors = block;
    }

    public void setActive(bool isActive) => sceneObject.setActive(isActive);

    protected override void doStateTransition(SelectionState state, bool instant)
    {
        base.doStateTransition(state, instant);
        // Colour and fade time come from the same block, so with syncColorTint off the extras can
        // fade at another pace than the button.
        var block = syncColorTint ? colors : m_ExtraColorBlock;
        ButtonText.tintAll(null, listExtraGraphic, block.colorFor(state), instant ? 0 : block.fadeDuration);
    }

    protected override void instantClearState()
    {
        base.instantClearState();
        ButtonText.tintAll(null, listExtraGraphic, Color.white, 0);
    }
}
