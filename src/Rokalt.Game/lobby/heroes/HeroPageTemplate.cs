using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The hero collection's layout, built in code under the hero page's sub page: the owned count, then a grid of
/// hero cards four to a row. The cards share the height left, so the whole catalogue shows without scrolling (the
/// page's own sideways drag stays free).
/// </summary>
public static class HeroPageTemplate
{
    public const int columns = 4;
    public const float cellWidth = 246;
    public const float maxCellHeight = 272;
    public const float gap = 10;
    public const float gridTop = 90;
    public const string itemName = "Hero";
    public const string trainingButtonName = "ButtonTraining";

    public static PageHeroSubHero build(SceneObject sub)
    {
        var page = sub.addComponent<PageHeroSubHero>();
        var size = sub.rectTransform!.sizeDelta;
        var title = child(sub, "Count", new Rect(30, 0, 500, 70));
        title.addComponent<UiTitleHeroCount>().textTitle = UiBuilder.label(title, "", 46, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        var training = UiBuilder.buttonGroup<Button>(sub, trainingButtonName, new Rect(size.X - 330, 0, 300, 70), GameText.get(TextKeys.heroUpgradeOpen), GamePalette.back, GamePalette.backBase);
        // placed by the design frame: moved under the sub page at its own top-right
        UiBuilder.placeInParent(training.rectTransform!, new Rect(size.X - 330, 0, 300, 70));
        training.onClick.addListener(() => CanvasGlobal.showPopupUpgradeHero());

        var grid = child(sub, "Grid", new Rect(0, gridTop, size.X, size.Y - gridTop));
        var count = Math.Max(1, PersistenceAsset.instance?.listHero.Count ?? 1);
        var rows = (count + columns - 1) / columns;
        var cellHeight = Math.Min(maxCellHeight, (size.Y - gridTop - (rows - 1) * gap) / rows);
        var x0 = (size.X - (columns * cellWidth + (columns - 1) * gap)) / 2;
        page.itemTemplate = n =>
        {
            var rect = new Rect(x0 + n % columns * (cellWidth + gap), n / columns * (cellHeight + gap), cellWidth, cellHeight);
            return item(grid, n, rect);
        };
        return page;
    }

    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }

    /// <summary>One hero card: frame, portrait, level, name, then card progress or price; lock, alarm and picked marks on top.</summary>
    static ILvLobbyHero item(SceneObject grid, int n, Rect rect)
    {
        var obj = child(grid, itemName + n, rect);
        var w = rect.width;
        var h = rect.height;
        var frame = UiBuilder.image(obj, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        frame.type = ImageType.Sliced;
        frame.raycastTarget = true;
        var view = obj.addComponent<ILvLobbyHero>();
        view.frame = frame;
        var button = obj.addComponent<Button>();
        button.targetGraphic = frame;
        button.onClick.addListener(view.onClick);

        var portrait = child(obj, "Portrait", new Rect(18, 44, w - 36, h - 162));
        // the hero at rest in the skin it wears, greyed with the card while not owned
        var picture = portrait.addComponent<UiFigure>();
        picture.raycastTarget = false;
        picture.size = 0.8f;
        view.figurePreview = picture;
        view.listTintLockingGraphic.Add(frame);

        var level = UiBuilder.label(child(obj, "Level", new Rect(16, 10, 120, 40)), "", 30, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);
        obj.addComponent<MarkerLevel>().textLevel = level;
        obj.addComponent<MarkerManager>();

        var name = UiBuilder.label(child(obj, "Name", new Rect(8, h - 116, w - 16, 60)), "", 25, GamePalette.screenText, bold: true);
        // two lines for the long names
        name.horizontalOverflow = HorizontalWrapMode.Wrap;
        name.lineSpacing = 0.9f;
        view.textName = name;

        view.sliderLevel = slider(obj, new Rect(16, h - 52, w - 32, 36));
        var price = child(obj, "Price", new Rect(16, h - 56, w - 32, 44));
        UiBuilder.pill(price, GamePalette.screenPanel, 44);
        var priceText = UiBuilder.label(child(price, "Text", new Rect(50, 0, w - 90, 44)), "", 28, Color.white, bold: true);
        var iconSlot = currencySlot(price, new Rect(4, 2, 40, 40));
        var buttonPrice = price.addComponent<ButtonPrice>();
        buttonPrice.m_Text = priceText;
        buttonPrice.iconCurrencyContainer = iconSlot.transform;
        // shows the price only: no graphic of its own takes the touch, so a tap reaches the card
        view.buttonPrice = buttonPrice;

        var locked = child(obj, "Locked", new Rect(w - 80, h - 176, 60, 60));
        UiBuilder.image(locked, GameArt.load(GameArt.ui("lock")), Color.white).preserveAspect = true;
        view.markerLocked = locked;

        var pickedMark = child(obj, "Picked", new Rect(w - 126, 12, 112, 40));
        UiBuilder.pill(pickedMark, GamePalette.buttonGreen, 40);
        UiBuilder.label(child(pickedMark, "Text", new Rect(0, 0, 112, 40)), GameText.get(TextKeys.heroPicked), 24, Color.white, bold: true);
        view.markerPickedUp = pickedMark;

        var alarm = child(obj, "Alarm", new Rect(w - 30, -12, 40, 40));
        UiBuilder.image(alarm, GameArt.load(GameArt.ui("badge")), GamePalette.buttonRed);
        view.markerAlarm = alarm;
        return view;
    }

    /// <summary>
    /// A slot for a price's currency icon: the reward icon template is drawn at its own size, so the slot has that
    /// size and is scaled down to <paramref name="local"/> (a square).
    /// </summary>
    public static SceneObject currencySlot(SceneObject parent, Rect local)
    {
        var full = ItemResourceTemplates.size;
        var slot = child(parent, "Currency", new Rect(local.x, local.y, full, full));
        var k = local.width / full;
        slot.transform.localScale = new Vector3(k, k, 1);
        return slot;
    }

    /// <summary>A card-progress bar with its fraction over it.</summary>
    public static SliderText slider(SceneObject parent, Rect local)
    {
        var bar = child(parent, "Cards", local);
        var back = UiBuilder.image(bar, GameArt.load(GameArt.ui("bar-back")), Color.white);
        back.type = ImageType.Sliced;
        var fillArea = UiBuilder.stretched(bar, "Fill");
        var fill = UiBuilder.image(fillArea, GameArt.load(GameArt.ui("bar-fill")), GamePalette.buttonGreen);
        fill.type = ImageType.Sliced;
        var s = bar.addComponent<Slider>();
        s.fillRect = fillArea.rectTransform;
        s.interactable = false;
        s.transition = SelectionTransition.None;
        var text = UiBuilder.label(child(bar, "Text", new Rect(0, 0, local.width, local.height)), "", local.height * 0.62f, Color.white, bold: true);
        var view = bar.addComponent<SliderText>();
        view.slider = s;
        view.textProgress = text;
        view.imageFill = fill;
        return view;
    }
}
