using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The talent tree's layout, built in code: a scrolling column of rows, left and right talents on two chains.</summary>
public static class TalentTreeTemplate
{
    public const string payButtonName = "ButtonPay";
    public const float rowHeight = 230, itemSize = 130, leftX = 330, rightX = 640, width = 960;

    public static SceneObject build(SceneObject page, float top, float height, NotificationNode? pageNode)
    {
        var group = child(page, "GroupTalent", new Rect(0, top, 1080, height));
        var rows = TalentData.listTalent.Count;
        LobbyViews.scrollView(group, "Talents", new Rect(60, 0, width, height - 20), rows * rowHeight + 40, out var content);
        var touch = content.addComponent<TouchDownOneTime>();
        touch.image = UiBuilder.image(content, null, Color.white.withAlpha(0));
        touch.image.raycastTarget = true;

        var list = group.addComponent<UiListTalent>();
        touch.onTouchDown = list.onTouchDown;
        list.layout = content;
        list.panelDetailContainer = content;
        list.itemTemplate = row;
        list.panelDetailTemplate = detail;
        list.chainLeft = chain(content, "ChainLeft", leftX - 50);
        list.chainRight = chain(content, "ChainRight", rightX + itemSize + 14);
        list.notificationNode = group.addComponent<NotificationNode>();
        pageNode?.addSubNode(list.notificationNode);
        list.textEmpty = UiBuilder.label(child(group, "Empty", new Rect(0, 300, 1080, 80)), GameText.get(TextKeys.talentNone), 44, GamePalette.screenTextMuted);
        list.textEmpty.sceneObject.setActive(false);
        return group;
    }

    static RectTransform chain(SceneObject content, string name, float x)
    {
        var obj = child(content, name, new Rect(x, 0, 36, 36));
        UiBuilder.image(obj, GameArt.load(GameArt.ui("star")), Color.white).preserveAspect = true;
        return obj.rectTransform!;
    }

    static ILvTalent row(SceneObject layout, int index)
    {
        var obj = child(layout, "Row" + index, new Rect(0, 20 + index * rowHeight, width, rowHeight));
        var item = obj.addComponent<ILvTalent>();
        var lines = child(obj, "Lines", new Rect(0, 0, width, rowHeight));
        item.groupLine = lines;
        item.lineLeft = UiBuilder.image(child(lines, "LineLeft", new Rect(leftX + itemSize / 2 - 6, itemSize, 12, rowHeight - itemSize + 10)), null, ILvTalent.lineClosed);
        item.lineRight = UiBuilder.image(child(lines, "LineRight", new Rect(rightX + itemSize / 2 - 6, itemSize, 12, rowHeight - itemSize + 10)), null, ILvTalent.lineClosed);
        var wave = child(obj, "Wave", new Rect(10, 30, 240, 70));
        UiBuilder.pill(wave, GamePalette.panelDark, 70);
        item.textWave = UiBuilder.label(child(wave, "Text", new Rect(0, 0, 240, 70)), "", 34, GamePalette.screenText, bold: true);
        item.itemLeft = single(obj, "Left", leftX, item.onClickLeft);
        item.itemRight = single(obj, "Right", rightX, item.onClickRight);
        return item;
    }

    static ILvTalentSingle single(SceneObject row, string name, float x, Action onClick)
    {
        var obj = child(row, name, new Rect(x, 0, itemSize, itemSize));
        var item = obj.addComponent<ILvTalentSingle>();
        var on = child(obj, "Open", new Rect(0, 0, itemSize, itemSize));
        UiBuilder.pill(on, GamePalette.accent, itemSize);
        var off = child(obj, "Closed", new Rect(0, 0, itemSize, itemSize));
        UiBuilder.pill(off, GamePalette.barBack, itemSize);
        var node = obj.addComponent<ItemNode>();
        node.itemPositive = on;
        node.itemNegative = off;
        item.nodeBgActive = node;
        item.icon = UiBuilder.image(child(obj, "Icon", new Rect(25, 25, itemSize - 50, itemSize - 50)), null, Color.white);
        item.icon.preserveAspect = true;
        item.textLabel = UiBuilder.label(child(obj, "Label", new Rect(0, 0, itemSize, itemSize)), "", 34, GamePalette.textDark, bold: true);
        item.redNotice = child(obj, "RedNotice", new Rect(itemSize - 36, -6, 42, 42));
        UiBuilder.image(item.redNotice, GameArt.load(GameArt.ui("badge")), GamePalette.buttonRed);
        item.redNotice.setActive(false);
        var notification = obj.addComponent<NotificationNode>();
        notification.iconAlarm = item.redNotice;
        LobbyViews.tapArea(obj, onClick);
        return item;
    }

    static PanelTalentDetail detail(SceneObject container)
    {
        var obj = SceneObject.createUi("PanelTalentDetail", container);
        UiBuilder.placeInParent(obj.rectTransform!, new Rect(0, 0, 520, 270));
        UiBuilder.image(obj, GameArt.load(GameArt.ui("panel-dark")), Color.white).type = ImageType.Sliced;
        // a touch on the panel stays on the panel
        obj.getComponent<Image>()!.raycastTarget = true;
        var panel = obj.addComponent<PanelTalentDetail>();
        var description = UiBuilder.label(child(obj, "Description", new Rect(30, 20, 460, 80)), "", 40, GamePalette.accent, bold: true);
        description.horizontalOverflow = HorizontalWrapMode.Wrap;
        panel.textDescription = description;
        panel.iconPrice = UiBuilder.image(child(obj, "PriceIcon", new Rect(170, 108, 50, 50)), null, Color.white);
        panel.iconPrice.preserveAspect = true;
        panel.textPrice = UiBuilder.label(child(obj, "Price", new Rect(230, 108, 200, 50)), "", 38, Color.white, TextAnchor.MiddleLeft, bold: true);
        panel.buttonPay = LobbyViews.button(obj, payButtonName, new Rect(120, 170, 280, 80), GameText.get(TextKeys.talentLearn), GamePalette.play, GamePalette.playBase, panel.onClickButtonPay);
        panel.textLearnt = UiBuilder.label(child(obj, "Learnt", new Rect(0, 170, 520, 80)), GameText.get(TextKeys.talentLearnt), 40, GamePalette.screenTextMuted, bold: true);
        panel.textLearnt.sceneObject.setActive(false);
        return panel;
    }

    static SceneObject child(SceneObject parent, string name, Rect local) => LobbyViews.child(parent, name, local);
}
