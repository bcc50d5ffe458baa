using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Ui;

/// <summary>
/// The run's speed button, turn notice and round tracker on its screen canvas, in design pixels from the top-left.
/// The speed button sits in the top bar between the round and the pause button, a round plate like pause; the
/// turn notice is a ribbon just below the top bar, clear of the battle header (a turn never begins during a battle
/// anyway). The second speed button (<see cref="UiButtonSpeedBoost"/>) has no place in this layout: next to the VIP
/// one it would offer two answers to one question.
/// </summary>
public static class RunTrackersTemplate
{
    public const string rootName = "RunTrackers";

    public static readonly Rect speedRect = new(846, 32, 96, 96);
    /// <summary>The lock badge on the speed button's lower right, inside the button's own rect.</summary>
    public static readonly Rect speedLockRect = new(56, 52, 48, 48);
    public static readonly Rect noticeRect = new(190, 340, 700, 104);

    public static MetaGameSpeed build(SceneObject canvas)
    {
        var root = UiBuilder.stretched(canvas, rootName);
        root.addComponent<MetaRoundTracker>();
        var speed = buildSpeed(root);
        root.addComponent<MetaNotifyTurnRollDice>().panel = buildNotice(root);
        return speed;
    }

    static MetaGameSpeed buildSpeed(SceneObject root)
    {
        var obj = UiBuilder.node(root, "MetaGameSpeed", speedRect);
        // the tap area stays while the faces swap
        var hit = UiBuilder.image(obj, null, new Color(0, 0, 0, 0));
        hit.raycastTarget = true;
        obj.addComponent<Button>().targetGraphic = hit;
        var normal = UiBuilder.image(UiBuilder.stretched(obj, "Normal"), RunTrackersArt.speedNormal, Color.white);
        var fast = UiBuilder.stretched(obj, "Fast");
        UiBuilder.image(fast, RunTrackersArt.speedFast, Color.white);
        fast.setActive(false);

        var lockObj = UiBuilder.placeInParent(SceneObject.createUi("Locked", obj).rectTransform!, speedLockRect).sceneObject;
        UiBuilder.image(lockObj, GameArt.load(GameArt.ui("lock")), Color.white);
        lockObj.setActive(false);

        var activated = obj.addComponent<ItemNode>();
        activated.itemPositive = fast;
        activated.itemNegative = normal.sceneObject;
        var unlocked = obj.addComponent<ItemNode>();
        unlocked.itemNegative = lockObj;

        var meta = obj.addComponent<MetaGameSpeed>();
        meta.nodeActivated = activated;
        meta.nodeUnlocked = unlocked;
        return meta;
    }

    static PanelNotifyTurnRollDice buildNotice(SceneObject root)
    {
        var rect = noticeRect;
        var obj = UiBuilder.node(root, "PanelNotifyTurnRollDice", rect);
        // the banner pops from its centre
        var banner = UiBuilder.placeInParent(SceneObject.createUi("Banner", obj).rectTransform!, new Rect(0, 0, rect.width, rect.height));
        banner.pivot = new Vector2(0.5f, 0.5f);
        banner.anchoredPosition += new Vector2(rect.width / 2, -rect.height / 2);
        var plate = UiBuilder.image(banner.sceneObject, RunTrackersArt.banner, Color.white);
        plate.type = ImageType.Sliced;
        var text = UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("Text", banner.sceneObject).rectTransform!,
            new Rect(0, 0, rect.width, rect.height - 10)).sceneObject, "", 54, Color.white, bold: true);

        var panel = obj.addComponent<PanelNotifyTurnRollDice>();
        panel.textNotification = text;
        panel.banner = banner;
        return panel;
    }
}
