using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// Builds the boss countdown on the current board, in world units: a pointer from the boss (a bar under a turning
/// pivot), its invisible aiming guide with the tip 3.2 units out, and a dark badge with the rolls left and a caption.
/// It is a child of the board, so it goes with it.
/// </summary>
public static class UiCountdownBossEventTemplate
{
    public const string objectName = "UiCountdownBossEvent";
    public const float tipLength = 3.2f;
    const int order = BoardArt.orderLabel + 2;

    static readonly Color stickColor = new Color32(232, 64, 64);
    static readonly Color badgeColor = new(0.08f, 0.06f, 0.1f, 0.9f);
    static readonly Color captionColor = new Color32(255, 196, 120);

    /// <summary>The widget on the run's board; null (and nothing built) without a board.</summary>
    public static UiCountdownBossEvent? build()
    {
        var board = GcRokalt.instance?.stageMap;
        if (!board.isAlive()) return null;
        return Runtime.current.build(() =>
        {
            var root = new SceneObject(objectName, board.sceneObject);
            var widget = root.addComponent<UiCountdownBossEvent>();
            var view = new SceneObject("UiCountDown", root);

            var guide = new SceneObject("StickTarget", root);
            var tip = new SceneObject("EndPoint", guide);
            tip.transform.localPosition = new Vector3(0, -tipLength, 0);

            var stick = new SceneObject("StickMain", view);
            // the pointer starts behind the boss, so it reads as coming out of it rather than crossing its face
            var bar = sprite(stick, "Bar", stickColor, BoardArt.orderPlot);
            bar.size = new Vector2(0.22f, tipLength);
            bar.transform.localPosition = new Vector3(0, -tipLength / 2, 0);

            var frame = new SceneObject("BlackFrame", view);
            var plate = sprite(frame, "Plate", badgeColor, order + 1);
            plate.size = new Vector2(2.2f, 1.5f);
            var number = text(frame, "TextCountdown", 0.7f, Color.white, order + 2);
            number.transform.localPosition = new Vector3(0, -0.18f, 0);
            var caption = text(frame, "Caption", 0.3f, captionColor, order + 2);
            caption.text = GameText.get(TextKeys.bossCountdownCaption);
            caption.transform.localPosition = new Vector3(0, 0.42f, 0);

            widget.uiCountDown = view;
            widget.stickTarget = guide;
            widget.endPoint = tip;
            widget.stickMain = stick;
            widget.blackFrame = frame;
            widget.textCountdown = number;
            return widget;
        });
    }

    static SpriteRenderer sprite(SceneObject parent, string name, Color color, int sortingOrder)
    {
        var renderer = new SceneObject(name, parent).addComponent<SpriteRenderer>();
        renderer.sprite = GameArt.load(GameArt.ui("pill"));
        renderer.drawMode = SpriteDrawMode.Sliced;
        renderer.color = color;
        renderer.sortingOrder = sortingOrder;
        return renderer;
    }

    static WorldText text(SceneObject parent, string name, float fontSize, Color color, int sortingOrder)
    {
        var label = new SceneObject(name, parent).addComponent<WorldText>();
        label.fontSize = fontSize;
        label.fontStyle = FontStyle.Bold;
        label.color = color;
        label.sortingOrder = sortingOrder;
        return label;
    }
}
