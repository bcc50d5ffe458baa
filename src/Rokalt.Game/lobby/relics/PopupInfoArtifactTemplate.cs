/*
 * Builds the object tree of the relic details popup and connects it to PopupInfoArtifact. register
 * hands build to LobbyPopupFrame, and build fills the popup's fields and its upgrade handler.
 * Texts that depend on a relic start empty and are written by PopupInfoArtifact.initUI.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The relic details' layout, built in code: picture, name, level, cards, lore, effect and the upgrade button.</summary>
public static class PopupInfoArtifactTemplate
{
    public const string upgradeButtonName = "ButtonUpgrade";
    public const string closeButtonName = LobbyPopupFrame.closeButtonName;

    /// <summary>
    /// The rectangles of the window's children are measured inside it, so its width of 900 is what
    /// centres them: the picture has 330 on each side of its 240.
    /// </summary>
    static readonly Rect window = new(90, 430, 900, 1060);

    public static void register() => LobbyPopupFrame.register<PopupInfoArtifact>(build);

    public static SceneObject build()
    {
        var (root, popup, win, title, _) = LobbyPopupFrame.build<PopupInfoArtifact>(window, "");
        // The frame's title label doubles as the relic's name, which is why the window is built
        // with an empty title.
        popup.textName = title;

        popup.icon = LobbyViews.tile(win, "Relic", new Rect(330, 210, 240, 240), Grade.Common, out var tile);
        // The tile's own Image serves as the grade frame; Common only holds until initUI sets the
        // sprite for the relic's grade.
        popup.frame = tile.getComponent<Image>();
        popup.textLevel = UiBuilder.label(LobbyViews.child(win, "Level", new Rect(0, 465, 900, 60)), "", 44, GamePalette.accent, bold: true);
        popup.sliderReservedCard = LobbyViews.cardBar(win, "Cards", new Rect(250, 540, 400, 50));
        var lore = UiBuilder.label(LobbyViews.child(win, "Lore", new Rect(80, 615, 740, 110)), "", 38, GamePalette.screenTextMuted);
        lore.horizontalOverflow = HorizontalWrapMode.Wrap;
        popup.textDescription = lore;
        var effectBack = LobbyViews.child(win, "EffectBack", new Rect(80, 740, 740, 110));
        UiBuilder.pill(effectBack, GamePalette.panelDark, 110);
        popup.textEffect = UiBuilder.label(LobbyViews.child(effectBack, "Effect", new Rect(20, 0, 700, 110)), "", 42, GamePalette.screenText, bold: true);
        // The effect string carries a coloured per-level step, which needs rich text to show as
        // colour.
        popup.textEffect.supportRichText = true;

        var upgrade = LobbyViews.button(win, upgradeButtonName, new Rect(250, 890, 400, 130), GameText.get(TextKeys.relicUpgrade), GamePalette.play, GamePalette.playBase, popup.onClickButtonUpgrade);
        // the caption moves up for the price line under it
        var face = upgrade.m_Text!;
        UiBuilder.placeInParent(face.rectTransform!, new Rect(0, 10, 400, 64));
        face.fontSize = 46;
        // The price hangs under the caption's parent, so it belongs to the button and is hidden
        // with it.
        var price = LobbyViews.child(upgrade.m_Text!.sceneObject.parent!, "Price", new Rect(0, 70, 400, 50));
        UiBuilder.image(LobbyViews.child(price, "Gold", new Rect(110, 2, 46, 46)), GameArt.load(GameArt.icon(RewardType.Gold)), Color.white).preserveAspect = true;
        popup.textUpgradeGold = UiBuilder.label(LobbyViews.child(price, "Amount", new Rect(165, 0, 200, 50)), "", 38, Color.white, TextAnchor.MiddleLeft, bold: true);
        popup.buttonUpgrade = upgrade;
        return root;
    }
}
