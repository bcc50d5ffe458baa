using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The view of one research node: its ability's icon, a lock while the ability is not learnt and a mark while it
/// can be learnt now. A tap selects it (one selected node per running engine, kept while the screen lives) and asks
/// its holder for the details; the centre node, whose buff kind is None, ignores taps.
/// </summary>
public class ILvResearchAbility : Behaviour
{
    static readonly RuntimeSlot<ILvResearchAbility> selected = new();

    public Image? icon;
    public SceneObject? markerLocked;
    public SceneObject? markerUpgradable;
    public SceneObject? markerSelected;
    public AbilityHolder? holder;

    /// <summary>The node selected last, or null (also once it is destroyed).</summary>
    public static ILvResearchAbility? selectedItem => selected.value.alive();

    /// <summary>Drops the selection and its marker, so no marker is left behind when the screen comes back.</summary>
    public static void clearSelection()
    {
        selectedItem?.markerSelected.alive()?.setActive(false);
        selected.value = null;
    }

    public void setData(AbilityHolder? holder)
    {
        this.holder = holder;
        if (holder == null) return;
        if (icon != null)
        {
            icon.sprite = ResearchData.getAbilityIcon(holder.buffFormation);
            // without a picture an image draws a plain box
            icon.enabled = icon.sprite != null;
        }
        markerLocked.alive()?.setActive(!holder.isUnlocked);
        markerUpgradable.alive()?.setActive(holder.isUpgradable);
    }

    public void onClick()
    {
        if (!holder.isAlive() || holder!.buffFormation.buffType == BuffType.None) return;
        selectedItem?.markerSelected.alive()?.setActive(false);
        selected.value = this;
        markerSelected.alive()?.setActive(true);
        holder.onClick();
    }
}
