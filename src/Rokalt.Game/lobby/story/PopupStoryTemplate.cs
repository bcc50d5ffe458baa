/*
 * Builds the story popup's pages and start button and registers the builder with the real page
 * count. Each page is tied to the popup for moving on and to its own UiStory for skipping the
 * typing. PopupStory then runs the sequence: it shows a page, types its text and brings up the
 * start button after the last one.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The story's layout: full-screen pages one above the other, each a picture, its typed text and its next button;
/// a tap on a page while it types shows all of its text. The start button sits under the last page.
/// </summary>
public static class PopupStoryTemplate
{
    public static int pageCount => TextKeys.storyPages.Count;
    public const string startButtonName = "ButtonStart";

    public static string pageName(int index) => "Page" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public static string nextButtonName(int index) => "ButtonNext" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Positions in the hero list, one per page and repeating after the third.
    /// </summary>
    static readonly int[] pictures = [1, 2, 3];

    public static void register() => LobbyPopupFrame.register<PopupStory>(() => build(pageCount));

    /// <summary>
    /// Texts repeat when more pages are asked for than exist, so the text list must not be empty
    /// unless pages is 0. With 0 only the start button is built, and PopupStory leaves it visible.
    /// </summary>
    public static SceneObject build(int pages)
    {
        var root = LobbyPopupFrame.root(out PopupStory popup);
        popup.backgroundColor = new Color(0, 0, 0, 0.95f);
        var container = UiBuilder.stretched(root, "Container");
        popup.container = container.transform;
        for (var i = 0; i < pages; i++)
        {
            // Page and text are added together because PopupStory pairs the two lists by index.
            popup.listUiStory.Add(page(container, i, popup));
            popup.pageTexts.Add(GameText.get(TextKeys.storyPages[i % pageCount]));
        }
        var start = UiBuilder.buttonGroup<Button>(root, startButtonName, new Rect(290, 1480, 500, 150), GameText.get(TextKeys.storyStart), GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        start.onClick.addListener(popup.onClickButtonStart);
        popup.buttonStart = start.sceneObject;
        return root;
    }

    static UiStory page(SceneObject container, int i, PopupStory popup)
    {
        var obj = UiBuilder.stretched(container, pageName(i));
        var story = obj.addComponent<UiStory>();
        story.canvasGroup = obj.addComponent<CanvasGroup>();
        // Fully transparent, yet it takes touches, which makes the whole page the skip button's
        // surface.
        var area = UiBuilder.image(obj, null, Color.white.withAlpha(0));
        area.raycastTarget = true;
        var skip = obj.addComponent<Button>();
        skip.targetGraphic = area;
        skip.onClick.addListener(story.skipTextAnimation);

        var frame = UiBuilder.node(obj, "Frame", new Rect(190, 330, 700, 700), UiBuilder.middle);
        UiBuilder.image(frame, GameArt.load(GameArt.map(1 + i % 3)), Color.white).preserveAspect = true;
        var hero = UiBuilder.node(obj, "Image", new Rect(340, 480, 400, 400), UiBuilder.middle);
        // The second remainder keeps the index valid for a short hero list: page 1 asks for index
        // 2, which becomes 0 when there are two heroes.
        UiBuilder.image(hero, GameArt.load(GameArt.heroPreview(GameFigures.heroIds[pictures[i % pictures.Length] % GameFigures.heroIds.Count])), Color.white).preserveAspect = true;
        story.image = hero.transform;

        var textObj = UiBuilder.node(obj, "Text", new Rect(140, 1080, 800, 300), UiBuilder.middle);
        var label = UiBuilder.label(textObj, "", 50, GamePalette.screenText, TextAnchor.UpperCenter, bold: true);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        story.text = textObj.addComponent<TypedText>();
        story.text.label = label;

        var next = UiBuilder.buttonGroup<Button>(obj, nextButtonName(i), new Rect(340, 1480, 400, 140), GameText.get(TextKeys.storyNext), GamePalette.back, GamePalette.backBase, UiBuilder.middle);
        next.onClick.addListener(popup.onClickButtonNextStory);
        story.buttonNext = next.sceneObject;
        // Stays hidden until UiStory reports the text complete or the player skips the typing.
        next.sceneObject.setActive(false);
        // Only the first page starts active; UiStory.show activates each later one when its turn
        // comes.
        if (i != 0) obj.setActive(false);
        return story;
    }
}
