/*
 * Binds one blessing to its picture and name, and forwards press and release to the panel passed
 * in setData, which owns the one description bubble its items share.
 */
using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>One blessing of <see cref="PanelBlessing"/>: its picture and name; a press shows its description, the release hides it.</summary>
public class ILvBlessing : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Image? iconBlessing;
    public Text? textName;
    public BoosterAsset? blessingAsset { get; private set; }
    public PanelBlessing? panel { get; private set; }

    public void setData(PanelBlessing panel, BoosterAsset blessingAsset)
    {
        this.panel = panel;
        this.blessingAsset = blessingAsset;
        // Either widget may be missing; the asset stored above still serves the description.
        if (iconBlessing.isAlive()) iconBlessing.sprite = blessingAsset.icon;
        if (textName.isAlive()) textName.text = blessingAsset.textName;
    }

    /// <summary>
    /// Passes itself so the panel can read blessingAsset and place the bubble over iconBlessing;
    /// before setData, a press does nothing.
    /// </summary>
    public void showDescriptionBlessing() => panel.alive()?.showDescription(this);

    public void hideDescriptionBlessing() => panel.alive()?.activateGroupDescription(false);

    public void onPointerDown(PointerEventData eventData) => showDescriptionBlessing();

    public void onPointerUp(PointerEventData eventData) => hideDescriptionBlessing();
}
