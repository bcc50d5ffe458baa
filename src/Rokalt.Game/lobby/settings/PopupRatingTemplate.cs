/*
 * Builds the rating popup's object tree and wires it to PopupRating. The build method is
 * registered for that popup type, makes the frame, then adds the stars in a loop and the submit
 * button last. Star order is the shared contract: position i in the row, in popup.stars and in
 * popup.ratingSounds must be the same star, because onTriggerStar uses one index for all of them.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The rating layout: the question, five stars in a row (each its own button) and Submit.</summary>
public static class PopupRatingTemplate
{
    public const int starCount = 5;
    public const string submitButtonName = "ButtonSubmit";

    public static string starName(int index) => "Star" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static readonly Rect window = new(110, 620, 860, 700);
    /// <summary>
    /// Needs at least starCount entries, since build reads one for each star by index.
    /// </summary>
    static readonly string[] sounds = [GameSounds.ratingStar1, GameSounds.ratingStar2, GameSounds.ratingStar3, GameSounds.ratingStar4, GameSounds.ratingStar5];

    public static void register() => LobbyPopupFrame.register<PopupRating>(build);

    public static SceneObject build()
    {
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupRating>(window, GameText.get(TextKeys.ratingTitle), hideOnTouchOut: false);
        LobbyPopupParts.caption(root, "Content", new Rect(160, window.y + 200, 760, 70), GameText.get(TextKeys.ratingContent), 42, GamePalette.screenTextMuted);

        const float size = 130, gap = 20;
        // Centres the row on x = 540, the middle of the window: 5 * 130 + 4 * 20 = 730 wide, so it
        // starts at 540 - 365 = 175 and ends at 905.
        var x0 = 540 - (starCount * size + (starCount - 1) * gap) / 2;
        var starSprite = GameArt.load(GameArt.ui("star"));
        for (var i = 0; i < starCount; i++)
        {
            // Each handler needs its own copy; capturing i would leave all of them with its final
            // value 5, which onTriggerStar clamps to the last star.
            var index = i;
            var obj = UiBuilder.node(root, starName(i), new Rect(x0 + i * (size + gap), window.y + 300, size, size), UiBuilder.middle);
            var star = obj.addComponent<RatingStar>();
            var empty = UiBuilder.stretched(obj, "Empty");
            UiBuilder.image(empty, starSprite, new Color(0.25f, 0.27f, 0.38f, 1));
            var full = UiBuilder.stretched(obj, "Full");
            UiBuilder.image(full, starSprite, Color.white);
            star.negative = empty;
            star.positive = full;
            // the tap area stays while the looks swap
            var area = UiBuilder.image(obj, null, Color.white.withAlpha(0));
            area.raycastTarget = true;
            var button = obj.addComponent<Button>();
            button.targetGraphic = area;
            button.onClick.addListener(() => popup.onTriggerStar(index));
            popup.stars.Add(star);
            popup.ratingSounds.Add(new SoundBuilder(sounds[i]));
        }
        UiBuilder.button(root, submitButtonName, new Rect(330, window.y + 510, 420, 132), GameText.get(TextKeys.ratingSubmit), GamePalette.play, GamePalette.playBase, UiBuilder.middle)
            .onClick.addListener(popup.onClickButtonSubmit);
        return root;
    }
}
