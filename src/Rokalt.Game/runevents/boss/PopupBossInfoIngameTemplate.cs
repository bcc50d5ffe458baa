/*
 * Registers two UI templates under resource paths, the boss card and one skill item, and holds the
 * builders that make their trees. The card's builder places each node in a fixed window and hands
 * the nodes that change to the popup's fields, then loads the item template through the same path
 * constant it was registered with. PopupBossInfoIngame fills those fields later and makes one item
 * from that template per skill.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>The boss info card's layout, built in code: preview and stats above, a row of skill items, the selected skill below.</summary>
public static class PopupBossInfoIngameTemplate
{
    public const string skillItemPath = "runevents/ILvEnemySkill";
    /// <summary>
    /// Position, then size. Rects placed in the window are relative to it: the widest start at 40
    /// and are 820 wide, which leaves 40 on each side of the 900.
    /// </summary>
    static readonly Rect window = new(90, 460, 900, 1000);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupBossInfoIngame>(null);
        // A null path skips only the card; the skill item is registered either way.
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
        Runtime.current.resources.templateOrRegister(skillItemPath, buildSkillItem);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupBossInfoIngame));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupBossInfoIngame>();
        popup.hideOnTouchOut = true;
        var win = UiBuilder.popupWindow(root, window);
        popup.preview = UiBuilder.image(UiBuilder.node(win, "Preview", new Rect(40, 40, 300, 300)), null, Color.white);
        popup.bossName = text(win, "BossName", new Rect(370, 50, 490, 90), 60, GamePalette.accent);
        // A caption is kept in no field, so its wording is looked up once, while the tree is
        // built; only the value beside it is rewritten by setData.
        text(win, "LevelCaption", new Rect(370, 160, 240, 70), 40, GamePalette.screenTextMuted).text = GameText.get(TextKeys.bossInfoLevel);
        popup.level = text(win, "Level", new Rect(620, 160, 240, 70), 44, GamePalette.screenText);
        text(win, "DamageCaption", new Rect(370, 250, 240, 70), 40, GamePalette.screenTextMuted).text = GameText.get(TextKeys.bossInfoDamage);
        popup.damage = text(win, "Damage", new Rect(620, 250, 240, 70), 44, GamePalette.screenText);
        popup.listSkillContainer = UiBuilder.node(win, "ListSkill", new Rect(40, 380, 820, 140)).transform;
        // setSkills makes no items while this is null, so the template has to be obtainable under
        // this path when the card is built.
        popup.skillItemTemplate = Runtime.current.resources.loadTemplate(skillItemPath);
        popup.skillName = text(win, "SkillName", new Rect(40, 550, 820, 80), 50, GamePalette.accent);
        popup.skillCooldown = text(win, "SkillCooldown", new Rect(40, 640, 400, 70), 40, GamePalette.screenText);
        popup.skillPeriod = text(win, "SkillPeriod", new Rect(460, 640, 400, 70), 40, GamePalette.screenText);
        popup.description = text(win, "Description", new Rect(40, 730, 820, 230), 38, GamePalette.screenText);
        return root;
    }

    static Text text(SceneObject parent, string name, Rect rect, float size, Color color) =>
        UiBuilder.label(UiBuilder.node(parent, name, rect), "", size, color);

    static SceneObject buildSkillItem()
    {
        var root = SceneObject.createUi(nameof(ILvEnemySkill));
        // The popup sets items 150 apart, so a width of 130 leaves a gap of 20 between neighbours.
        root.rectTransform!.sizeDelta = new Vector2(130, 130);
        var item = root.addComponent<ILvEnemySkill>();
        var marker = UiBuilder.stretched(root, "MarkerSelected");
        UiBuilder.image(marker, null, GamePalette.accent);
        // A new item starts unselected; the popup marks one only when it is picked.
        marker.setActive(false);
        item.markerSelected = marker;
        item.icon = UiBuilder.image(UiBuilder.stretched(root, "Icon"), null, Color.white);
        // The root has no image of its own, so the icon is what receives the touch for the root's
        // button.
        item.icon.raycastTarget = true;
        root.addComponent<Button>().onClick.addListener(item.onClick);
        return root;
    }
}
