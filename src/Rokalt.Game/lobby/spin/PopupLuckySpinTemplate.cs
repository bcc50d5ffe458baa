/*
 * Registers the builders of the prize-wheel popup and of its prize icons, then lays the popup out
 * in code whenever its builder runs. The build step hands the nodes it makes to the public fields
 * of PopupLuckySpin, which does the rest: it fills the slots with icons, blinks the bulbs and
 * shows the button of the current mode. The order of listItem ties the two together, since slot i
 * receives prize i of the lucky-spin list. Positions count from the top left with y down, except
 * on the turning layer, where slots are offset from its centre with y up.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The lucky spin's layout: the wheel (its picture and, on a layer turned with it, one slot per prize placed
/// clockwise from the top), the pointer over it, two sets of bulbs around it, and one spin button per mode. The
/// prize icons come from the lucky-spin item templates, one per reward kind.
/// </summary>
public static class PopupLuckySpinTemplate
{
    public const string freeButtonName = "ButtonSpinFree";
    public const string adButtonName = "ButtonSpinAd";
    public const string allWatchedButtonName = "ButtonWatchAllAd";
    public const float itemSize = 120;
    public const float slotRadius = 196;
    /// <summary>
    /// An even count lets the two bulb sets alternate all the way round: bulb 15 is odd and its
    /// neighbour, bulb 0, is even.
    /// </summary>
    public const int bulbCount = 16;

    /// <summary>
    /// Window and wheel share a vertical axis: 50 + 980 / 2 is 540, the x of wheelCentre, so moving
    /// one sideways means moving the other.
    /// </summary>
    static readonly Rect window = new(50, 240, 980, 1440);
    static readonly Vector2 wheelCentre = new(540, 900);

    public static void register()
    {
        registerItems();
        // The prize count is read when the builder runs, not at registration, so the prize data
        // may load in between; without data the popup gets no slots.
        LobbyPopupFrame.register<PopupLuckySpin>(() => build(PersistenceAsset.instance?.listLuckySpinAsset.Count ?? 0));
    }

    /// <summary>The prize icon of each reward kind on the wheel: its picture with the amount under it.</summary>
    public static void registerItems()
    {
        foreach (var kind in Enum.GetValues<RewardType>())
        {
            var path = AssetPaths.build(AssetPaths.itemLuckySpinFolder, kind);
            // A path that already has a resource is left alone, so calling this again does not
            // replace it; a kind without a path gets no template.
            if (path == null || Runtime.current.resources.has(path)) continue;
            var k = kind;
            Engine.Resources.registerTemplate(path, () => item(k));
        }
    }

    static SceneObject item(RewardType kind)
    {
        var root = SceneObject.createUi("ItemLuckySpin" + kind);
        // Anchors and pivot at the middle put the icon on the centre of its slot, which has the
        // same size.
        root.rectTransform!.anchorMin = root.rectTransform.anchorMax = root.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        root.rectTransform.sizeDelta = new Vector2(itemSize, itemSize);
        var item = root.addComponent<ItemResource>();
        var icon = SceneObject.createUi("Icon", root);
        UiBuilder.placeInParent(icon.rectTransform!, new Rect(14, 0, itemSize - 28, itemSize - 28));
        item.primaryIcon = UiBuilder.image(icon, ItemResourceTemplates.iconFor(kind), Color.white);
        item.primaryIcon.preserveAspect = true;
        var amount = SceneObject.createUi("Amount", root);
        // The label starts at 80 and the picture ends at 92, so the amount overlaps the picture's
        // lower edge by 12; the extra 20 on either side gives long amounts room.
        UiBuilder.placeInParent(amount.rectTransform!, new Rect(-20, itemSize - 40, itemSize + 40, 44));
        item.textAmount = UiBuilder.label(amount, "", 36, GamePalette.white, bold: true);
        return root;
    }

    public static SceneObject build(int segments)
    {
        // Closing goes through the popup's own handler, which refuses while a prize or an ad is
        // pending; a direct close here would bypass that rule.
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupLuckySpin>(window, GameText.get(TextKeys.spinTitle), hideOnTouchOut: false,
            onClose: p => p.onClickButtonClose());

        // At least 1, so the step stays finite; an empty prize list still gets a wheel picture,
        // but the slot loop adds nothing.
        var count = Math.Max(segments, 1);
        var size = LobbyGamesArt.wheelSize;
        var back = centred(root, "SpinBack", wheelCentre, new Vector2(size, size));
        UiBuilder.image(back, GameArt.load(LobbyGamesArt.wheel(count)), Color.white);
        popup.spinBack = back.transform;
        var content = centred(root, "SpinContent", wheelCentre, new Vector2(size, size));
        popup.spinContent = content.transform;
        var step = 360f / count;
        for (var i = 0; i < segments; i++)
        {
            var slot = SceneObject.createUi("Slot" + i, content);
            var rt = slot.rectTransform!;
            rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
            rt.sizeDelta = new Vector2(itemSize, itemSize);
            // With 8 segments the step is 45 degrees, so slot 2 has an angle of 90 degrees and
            // lands at (196, 0), right of the centre.
            var a = i * step * MathF.PI / 180f;
            // clockwise from the top, y up: a turn of i steps the other way brings slot i under the pointer
            rt.anchoredPosition = new Vector2(MathF.Sin(a) * slotRadius, MathF.Cos(a) * slotRadius);
            // Each slot leans outwards by its own angle and stands upright once it reaches the
            // top: slot 2 of 8 has -90, which a layer turn of +90 cancels.
            rt.localRotationZ = -i * step;
            popup.listItem.Add(slot.transform);
        }

        // Even and odd bulbs go to separate lists, which the popup's blink shows in turn.
        for (var i = 0; i < bulbCount; i++)
        {
            var a = i * 360f / bulbCount * MathF.PI / 180f;
            // The cosine is negated because y runs down here, unlike on the slots: bulb 0 must sit
            // above the centre, 26 outside the wheel's edge.
            var at = wheelCentre + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * (size / 2f + 26);
            var bulb = UiBuilder.node(root, "Bulb" + i, new Rect(at.X - 14, at.Y - 14, 28, 28), UiBuilder.middle);
            UiBuilder.pill(bulb, i % 2 == 0 ? GamePalette.glowGood : GamePalette.white, 28);
            (i % 2 == 0 ? popup.listStartDecord : popup.listLightBuld).Add(bulb);
        }

        var pointer = UiBuilder.node(root, "Pointer", new Rect(wheelCentre.X - LobbyGamesArt.pointerWidth / 2f, wheelCentre.Y - size / 2f - 60, LobbyGamesArt.pointerWidth, LobbyGamesArt.pointerHeight), UiBuilder.middle);
        UiBuilder.image(pointer, GameArt.load(LobbyGamesArt.pointer), Color.white);

        // The three spin buttons share this place, as refreshButtons activates only the one that
        // matches spinMode.
        var buttonRect = new Rect(290, 1290, 500, 150);
        var free = UiBuilder.buttonGroup<Button>(root, freeButtonName, buttonRect, GameText.get(TextKeys.spinFree), GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        free.onClick.addListener(popup.onClickButtonFree);
        popup.buttonSpinFree = free.sceneObject;
        // As a child of the free button, this count disappears with it; at 166 it starts 16 below
        // the button's 150 height.
        var freeCount = SceneObject.createUi("Count", free.sceneObject);
        UiBuilder.placeInParent(freeCount.rectTransform!, new Rect(0, 166, buttonRect.width, 50));
        popup.textButtonFree = UiBuilder.label(freeCount, "", 36, GamePalette.screenTextMuted, bold: true);

        var ad = UiBuilder.buttonGroup<Button>(root, adButtonName, buttonRect, GameText.get(TextKeys.spinAd), GamePalette.back, GamePalette.backBase, UiBuilder.middle);
        ad.onClick.addListener(popup.onClickButtonSpinWatchAds);
        adTag(ad.sceneObject);
        popup.buttonSpinAd = ad.sceneObject;
        var all = UiBuilder.buttonGroup<Button>(root, allWatchedButtonName, buttonRect, GameText.get(TextKeys.spinAllWatched), GamePalette.loadingBack, GamePalette.screenBottom, UiBuilder.middle);
        all.onClick.addListener(popup.onClickButtonWatchAll);
        popup.buttonWatchAllAd = all.sceneObject;
        // Held by the root rather than by the ad button, because it must stay visible in both ad
        // modes, including when no ad spin is left.
        popup.textCountLeftAd = LobbyPopupParts.caption(root, "CountLeftAd", new Rect(140, 1460, 800, 56), "", 36, GamePalette.screenTextMuted, bold: true);

        popup.roulette = new SoundBuilder(GameSounds.roulette);
        popup.rouletteEnd = new SoundBuilder(GameSounds.rouletteEnd);
        return root;
    }

    /// <summary>A node pivoted at its middle, so it turns about its centre.</summary>
    static SceneObject centred(SceneObject root, string name, Vector2 centre, Vector2 size)
    {
        var obj = UiBuilder.node(root, name, new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y), UiBuilder.middle);
        var rt = obj.rectTransform!;
        rt.pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot from the top left to the middle would shift the box up and left by half
        // its size; this puts it back. A size of 600 needs (300, -300), as y points up here.
        rt.anchoredPosition += new Vector2(size.X / 2, -size.Y / 2);
        return obj;
    }

    /// <summary>The "AD" tag at the left of the ad button's caption.</summary>
    static void adTag(SceneObject button)
    {
        var tag = SceneObject.createUi("AdTag", button);
        // Centred on the button's 150 height: 40 above, 70 of tag, 40 below.
        UiBuilder.placeInParent(tag.rectTransform!, new Rect(30, 40, 90, 70));
        UiBuilder.pill(tag, GamePalette.accent, 70);
        UiBuilder.label(UiBuilder.stretched(tag, "Text"), "AD", 34, GamePalette.textDark, bold: true);
    }
}
