/*
 * Supplies the object tree that the battle popup is made from, registered as a builder under the
 * popup's resource path. The builder wires the banner and the result mark into the PopupBattle
 * component, which moves and scales them during the fight.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The battle popup's layout, built in code: its own (clear) backdrop so the fight on the board stays in view, the
/// banner parked off the left edge and the result mark at scale 0.
/// </summary>
public static class PopupBattleTemplate
{
    public static string bannerText => GameText.get(TextKeys.battleBanner);
    public static string winText => GameText.get(TextKeys.battleWin);
    public static string loseText => GameText.get(TextKeys.battleLose);

    public static void register()
    {
        // With no path, or with a template already under it, nothing is registered, so repeated
        // calls keep the first one.
        var path = AssetPaths.getPathPopup<PopupBattle>(null);
        if (path != null && !Runtime.current.resources.has(path)) Engine.Resources.registerTemplate(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupBattle));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupBattle>();
        popup.hasPrivateBackground = true;

        // Centred on x 540 (190 + 700 / 2), like the arena; PopupBattle's 1000-pixel shift puts
        // its right edge at 890 - 1000 = -110, out of view.
        var banner = UiBuilder.node(root, "FrameBattle", new Rect(190, 420, 700, 150));
        UiBuilder.pill(banner, GamePalette.windowTop, 150);
        UiBuilder.label(UiBuilder.stretched(banner, "Text"), bannerText, 84, GamePalette.accent, bold: true);
        popup.frameBattle = banner;

        var result = UiBuilder.node(root, "NodeResult", new Rect(240, 420, 600, 150));
        var node = result.addComponent<ItemNode>();
        node.itemPositive = resultLabel(result, "Win", winText, GamePalette.play);
        node.itemNegative = resultLabel(result, "Lose", loseText, GamePalette.back);
        node.setInactive();
        // Zero scale hides the mark until showResult picks a side and grows it to full size.
        result.transform.localScale = Vector3.Zero;
        popup.nodeResult = node;
        return root;
    }

    static SceneObject resultLabel(SceneObject parent, string name, string text, Color color)
    {
        var obj = UiBuilder.stretched(parent, name);
        UiBuilder.pill(obj, GamePalette.screenPanel, 150);
        UiBuilder.label(UiBuilder.stretched(obj, "Text"), text, 90, color, bold: true);
        return obj;
    }
}
