using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The forge's layout, built in code. On the popup: no dim (the board and the reward row stay in sight), the title,
/// the chance line or the failure notice, and the buttons (claim and strike, or leave after a failure). On its world
/// stage: the window, the anvil, the gem's place on it (drawn larger than a reward gem), the hammer above it and the
/// strike's spark. Rects and points are design pixels from the top-left.
/// </summary>
public static class PopupForgeTemplate
{
    public static readonly Rect windowRect = new(110, 330, 860, 990);
    public static readonly Vector2 gemCentre = new(540, 770);
    public const float gemScale = 1.4f;
    public const float anvilScale = 1.25f, hammerScale = 1.2f;
    public static readonly Rect lineRect = new(130, 1075, 820, 70);
    public static readonly Rect claimRect = new(170, 1165, 340, 110);
    public static readonly Rect enhanceRect = new(570, 1165, 340, 110);
    public static readonly Rect failRect = new(370, 1165, 340, 110);

    // stage orders: the window (-10) under the anvil, the gem over it, the hammer and its spark on top
    const int anvilOrder = 1, gemOrder = 5, hammerOrder = 10, sparkOrder = 11;

    /// <summary>Half the gem's card as it shows on the anvil.</summary>
    static float gemHalf => GemItemTemplate.shownSize * gemScale / 2;

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupForge>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupForge));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupForge>();
        popup.hasPrivateBackground = true;
        PopupAnimation.addTo(root);
        UiBuilder.popupTitle(root, windowRect.y, GameText.get(TextKeys.forgeTitle));

        var line = UiBuilder.node(root, "ItemNodeFail", lineRect, UiBuilder.middle);
        var fail = line.addComponent<ItemNode>();
        var rate = UiBuilder.stretched(line, "Rate");
        popup.textSuccesRate = UiBuilder.label(rate, "", 48, GamePalette.screenText, bold: true);
        var failed = UiBuilder.stretched(line, "Failed");
        UiBuilder.label(failed, GameText.get(TextKeys.forgeFailed), 44, GamePalette.glowBad, bold: true);
        fail.itemNegative = rate;
        fail.itemPositive = failed;
        fail.setPositive(false);
        popup.itemNodeFail = fail;

        var buttons = UiBuilder.stretched(root, "ButtonSuccess");
        var node = buttons.addComponent<ItemNode>();
        var pending = UiBuilder.stretched(buttons, "Pending");
        popup.buttonClaim = UiBuilder.button(pending, "ButtonClaim", claimRect, GameText.get(TextKeys.forgeClaim),
            GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        popup.buttonClaim.onClick.addListener(popup.onClickClaim);
        popup.buttonEnhance = UiBuilder.button(pending, "ButtonEnhance", enhanceRect, GameText.get(TextKeys.forgeEnhance),
            GamePalette.goldDeep, GamePalette.dark(GamePalette.goldDeep), UiBuilder.middle);
        popup.buttonEnhance.onClick.addListener(popup.onClickEnhance);
        var lost = UiBuilder.stretched(buttons, "Lost");
        popup.buttonFail = UiBuilder.button(lost, "ButtonFail", failRect, GameText.get(TextKeys.forgeFail),
            GamePalette.back, GamePalette.backBase, UiBuilder.middle);
        popup.buttonFail.onClick.addListener(popup.onClickFail);
        node.itemNegative = pending;
        node.itemPositive = lost;
        node.setPositive(false);
        popup.buttonSuccess = node;

        popup.makeStage = buildStage;
        return root;
    }

    /// <summary>The forge's world stage for <paramref name="popup"/>, its pieces handed to the popup.</summary>
    public static PopupWorldStage buildStage(PopupForge popup)
    {
        var stage = PopupWorldStage.create("ForgeStage", windowRect.center, windowRect.size);
        Runtime.current.build(() =>
        {
            var content = stage.content!.sceneObject;
            var gemAt = stage.local(gemCentre);

            // the anvil's face (14 px down its picture) meets the bottom of the gem's card
            var anvilSize = new Vector2(ForgeArt.anvilWidth, ForgeArt.anvilHeight) * anvilScale;
            var faceDrop = 14 * anvilScale;
            var anvil = GemItemTemplate.sprite(content, "Anvil", ForgeArt.anvil, anvilSize.X, anvilSize.Y, anvilOrder);
            anvil.transform.localPosition = gemAt + new Vector3(0, -gemHalf + faceDrop - anvilSize.Y / 2, 0);

            var slotObj = new SceneObject("Slot", content);
            slotObj.transform.localPosition = gemAt;
            var container = new SceneObject("Container", slotObj);
            container.transform.localScale = new Vector3(gemScale, gemScale, 1);
            container.addComponent<SortingGroup>().sortingOrder = gemOrder;
            var slot = slotObj.addComponent<GemSlotBase>();
            slot.container = container.transform;
            popup.slot = slot;

            popup.thor = hammer(content, gemAt);
            return 0;
        });
        return stage;
    }

    /// <summary>
    /// The hammer's node sits so that at <see cref="ForgeHammer.strikePosition"/> the head lands on the top of the
    /// gem's card; the spark shows where they meet.
    /// </summary>
    static ForgeHammer hammer(SceneObject content, Vector3 gemAt)
    {
        var headHalf = ForgeArt.hammerHeadHalfHeight * hammerScale;
        var headOffset = new Vector3(ForgeArt.hammerHeadOffset.X, ForgeArt.hammerHeadOffset.Y, 0) * hammerScale;
        // the head sinks a little into the card, so the blow reads as a hit
        var headAtStrike = gemAt + new Vector3(0, gemHalf + headHalf - 8, 0);
        var thorObj = new SceneObject("Thor", content);
        thorObj.transform.localPosition = headAtStrike - headOffset - ForgeHammer.strikePosition;

        var hammerObj = new SceneObject("Hammer", thorObj);
        GemItemTemplate.sprite(hammerObj, "Picture", ForgeArt.hammer, ForgeArt.hammerWidth * hammerScale,
            ForgeArt.hammerHeight * hammerScale, hammerOrder);
        hammerObj.transform.localPosition = ForgeHammer.restPosition;

        var spark = new SceneObject("FxThor", content);
        spark.transform.localPosition = gemAt + new Vector3(0, gemHalf, 0);
        GemItemTemplate.sprite(spark, "Spark", ForgeArt.spark, ForgeArt.sparkSize, ForgeArt.sparkSize, sparkOrder);

        var thor = thorObj.addComponent<ForgeHammer>();
        thor.hammer = hammerObj.transform;
        thor.fxThor = spark;
        hammerObj.setActive(false);
        spark.setActive(false);
        return thor;
    }
}
