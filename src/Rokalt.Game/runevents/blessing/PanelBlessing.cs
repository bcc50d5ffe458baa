using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The blessings the user holds, one item per blessing in the order they were first received, each with its picture
/// and name; holding an item shows its description in a bubble over it. A view of its own, for the status screen to
/// host (<see cref="PanelBlessingTemplate.build"/>); <see cref="init"/> fills it anew.
/// </summary>
public class PanelBlessing : Behaviour, IStatusTab
{
    public const float descriptionRise = 200f;
    public const float descriptionScaleSeconds = 0.1f;

    public Transform? layout;
    public Template? blessingTemplate;
    public Text? textDescription;
    public RectTransform? arrowDescription;
    public RectTransform? groupDescription;

    /// <summary>Shown while the user holds no blessing.</summary>
    public SceneObject? markerEmpty;

    public List<ILvBlessing> listItem { get; } = new();

    public void init()
    {
        foreach (var item in listItem) SceneObject.destroy(item.sceneObject);
        listItem.Clear();
        var inventory = PlayerMain.instance.alive()?.inventory;
        if (inventory != null && blessingTemplate != null)
            foreach (var (type, _) in inventory.mapPurchasedBooster)
            {
                if (!BoosterCatalog.isClass(type, BoosterClass.Blessing) || BoosterCatalog.getBoosterAsset(type) is not { } asset) continue;
                var item = blessingTemplate.instantiate<ILvBlessing>((layout ?? transform).sceneObject);
                if (item == null) continue;
                item.setData(this, asset);
                listItem.Add(item);
            }
        markerEmpty.alive()?.setActive(listItem.Count == 0);
        activateGroupDescription(false);
    }

    public void showDescription(ILvBlessing? item)
    {
        if (item?.blessingAsset is not { } asset || !groupDescription.isAlive()) return;
        var bubble = groupDescription;
        var icon = item.iconBlessing.alive()?.rectTransform ?? item.rectTransform;
        var world = icon != null ? icon.transformPoint(new Vector3(icon.rect.center, 0)) : item.transform.position;
        var at = bubble.parent is { } parent ? parent.inverseTransformPoint(world) : world;
        bubble.localPosition = new Vector3(bubble.localPosition.X, at.Y + descriptionRise, 0);
        if (arrowDescription.isAlive())
            arrowDescription.localPosition = new Vector3(at.X - bubble.localPosition.X, arrowDescription.localPosition.Y, 0);
        if (textDescription.isAlive()) textDescription.text = asset.formation?.getFormattedContentPercentage() ?? "";
        Tween.kill(bubble);
        bubble.sceneObject.setActive(true);
        bubble.localScale = Vector3.Zero;
        bubble.doScale(Vector3.One, descriptionScaleSeconds).setEase(Ease.OutBack).setLink(bubble.sceneObject);
    }

    public void activateGroupDescription(bool isActive)
    {
        if (!groupDescription.isAlive()) return;
        Tween.kill(groupDescription);
        groupDescription.localScale = Vector3.One;
        groupDescription.sceneObject.setActive(isActive);
    }
}
