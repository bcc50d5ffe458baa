using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The equipment list: one item per equipment it is given, and the effect of the selected one. Given none, it shows
/// its no-equipment look. The first item is selected when the list is built.
/// </summary>
public class PopupListEquipment : Popup
{
    static readonly RuntimeSlot<PopupListEquipment> current = new();

    public Func<SceneObject, int, ILvEquipment>? itemTemplate;
    public SceneObject? layout;
    public PanelEquipmentEffect? panelEquipmentEffect;
    /// <summary>Positive: the effect panel; negative: the no-equipment look.</summary>
    public ItemNode? nodePanelEffect_NoEquipment;
    public readonly List<ILvEquipment> listItem = new();

    public static PopupListEquipment? instance => current.value.alive();

    protected override void awake()
    {
        base.awake();
        current.value = this;
    }

    protected override void onDisable()
    {
        // the selection belongs to the list on screen
        ILvEquipment.clearSelection();
        base.onDisable();
    }

    /// <summary>Replaces the items with one per equipment (empty entries skipped) and selects the first.</summary>
    public void setData(IEnumerable<EquipmentAsset?>? equipment)
    {
        foreach (var item in listItem) item.sceneObject.destroy();
        listItem.Clear();
        ILvEquipment.clearSelection();
        if (equipment != null && itemTemplate != null && layout.isAlive())
        {
            foreach (var asset in equipment)
            {
                if (asset == null) continue;
                var item = itemTemplate(layout!, listItem.Count);
                item.setData(asset);
                listItem.Add(item);
            }
        }
        if (listItem.Count > 0) onSelectItem(listItem[0]);
        nodePanelEffect_NoEquipment.alive()?.setPositive(listItem.Count > 0);
    }

    public void onSelectItem(ILvEquipment? item)
    {
        if (!item.isAlive()) return;
        panelEquipmentEffect.alive()?.setData(item!.equipmentAsset);
        item!.setSelecting();
    }
}

/// <summary>One equipment of the list: its framed icon and the selection marker; one item is selected at a time.</summary>
public class ILvEquipment : Behaviour
{
    static readonly RuntimeSlot<ILvEquipment> selectedLast = new();

    public Image? frame;
    public Image? icon;
    public SceneObject? markerSelecting;

    public EquipmentAsset? equipmentAsset { get; private set; }

    public static ILvEquipment? selected => selectedLast.value.alive();

    public static void clearSelection()
    {
        selected?.markerSelecting.alive()?.setActive(false);
        selectedLast.value = null;
    }

    public void setData(EquipmentAsset? asset)
    {
        equipmentAsset = asset;
        if (icon != null) icon.sprite = asset?.icon;
        if (frame != null && asset != null) frame.sprite = GameArt.load(GameArt.frame(asset.grade));
        markerSelecting.alive()?.setActive(false);
    }

    public void onClick() => PopupListEquipment.instance?.onSelectItem(this);

    public void setSelecting()
    {
        var last = selected;
        if (last != null && last != this) last.markerSelecting.alive()?.setActive(false);
        markerSelecting.alive()?.setActive(true);
        selectedLast.value = this;
    }
}

/// <summary>The selected equipment: name, framed icon, effect text and one attribute row per stat it raises.</summary>
public class PanelEquipmentEffect : Behaviour
{
    public Text? textName;
    public Text? textEffect;
    public Image? frame;
    public Image? icon;
    public Func<SceneObject, int, ILvAttribute>? attributeTemplate;
    public SceneObject? groupAttribute;
    public readonly List<ILvAttribute> listAttribute = new();

    public void setData(EquipmentAsset? asset)
    {
        if (textName != null) textName.text = asset?.displayName ?? "";
        if (textEffect != null) textEffect.text = asset == null ? "" : EquipmentHelper.getEquipmentEffect(asset);
        if (icon != null) icon.sprite = asset?.icon;
        if (frame != null && asset != null) frame.sprite = GameArt.load(GameArt.frame(asset.grade));
        showAttributes(asset);
    }

    void showAttributes(EquipmentAsset? asset)
    {
        var rows = 0;
        float y = 0;
        foreach (var buff in asset?.listBuffFormation ?? new List<BuffFormation>())
        {
            if (buff?.buffValue == null || buff.buffType is not (BuffType.SpellStat or BuffType.SpellGroupStat)) continue;
            var stat = buff.affectedTarget?.affectedStat ?? SpellStatType.None;
            if (stat == SpellStatType.None) continue;
            var row = rowAt(rows++);
            if (row == null) break;
            row.sceneObject.setActive(true);
            row.setData(stat, PersistenceAsset.instance?.listGemAttribute.Find(a => a != null && a.statType == stat), buff.buffValue.value);
            row.showDescription(false);
            row.rectTransform!.anchoredPosition = new Vector2(0, -y);
            y += row.height;
        }
        for (var i = rows; i < listAttribute.Count; i++) listAttribute[i].sceneObject.setActive(false);
    }

    ILvAttribute? rowAt(int index)
    {
        while (listAttribute.Count <= index)
        {
            if (attributeTemplate == null || !groupAttribute.isAlive()) return null;
            listAttribute.Add(attributeTemplate(groupAttribute!, listAttribute.Count));
        }
        return listAttribute[index];
    }
}
