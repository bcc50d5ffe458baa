using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// The icon of one reward with its amount and, on a tap, a description bubble that pops up (pulled toward the middle
/// of the screen with <see cref="alwaysAlignCenter"/>). Kinds with icons of their own override <see cref="setData"/>.
/// </summary>
public class ItemResource : Behaviour
{
    public const float bubblePopDuration = 0.3f;

    public Image? primaryIcon;
    public Text? textAmount;
    public bool willShowDescription = true;
    public ItemText? groupDescription;
    public bool alwaysAlignCenter = true;
    public PackageItem? packageItem;

    /// <summary>Opens the description bubble; bound to the item's button.</summary>
    public virtual void onClick()
    {
        if (!willShowDescription || groupDescription == null) return;
        var bubble = groupDescription.transform;
        if (alwaysAlignCenter && sceneObject.parent?.getComponentInParent<Canvas>(includeInactive: true) is { } canvas)
        {
            var p = bubble.position;
            p.X = (2 * canvas.transform.position.X + transform.position.X) / 3;
            bubble.position = p;
        }
        bubble.localScale = Vector3.Zero;
        Tween.kill(bubble);
        bubble.doScale(1f, bubblePopDuration).setEase(Ease.OutBack).setLink(sceneObject)
            .onComplete(() => LayoutRebuilder.forceRebuildImmediate(groupDescription.alive()?.rectTransform));
        groupDescription.setActive(true);
    }

    /// <summary>Shows a reward: remembers it, closes the bubble and writes the amount.</summary>
    public virtual void setData(PackageItem? packageItem)
    {
        this.packageItem = packageItem;
        groupDescription.alive()?.setActive(false);
        if (packageItem != null) setAmount(packageItem.amount, "");
    }

    public void setAmount(int amount, string prefix)
    {
        if (textAmount != null) textAmount.text = NumberFormat.formatNumber(amount, prefix, "");
    }

    public void hideTextAmount() => textAmount.alive()?.sceneObject.setActive(false);

    /// <summary>Whether the item takes touches; off lets them through to the button below.</summary>
    public bool interactable
    {
        get => getComponent<CanvasGroup>()?.blocksRaycasts ?? true;
        set => sceneObject.getOrAddComponent<CanvasGroup>().blocksRaycasts = value;
    }
}
