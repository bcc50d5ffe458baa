using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The pictures of a board popup that gems lie in or fly over: a world object held on screen by a
/// <see cref="ViewAnchor"/> (one unit one design pixel, y up, whatever the camera does), drawn as one item above the
/// board's labels and below a flying gem. Screen canvases always draw over the world, so a window on the popup's own
/// canvas would hide the gems; the popup keeps its texts and buttons, its window and props stand here. It opens and
/// closes with the popup's animation, on engine time, and the popup destroys it when it goes.
/// </summary>
public sealed class PopupWorldStage : Behaviour
{
    /// <summary>Above the board's tile labels and the dice panel (30 to 35), below a flying gem (50).</summary>
    public const int sortingOrder = 36;

    /// <summary>The order of the window inside the stage, under everything else on it.</summary>
    public const int windowOrder = -10;

    /// <summary>What the open animation scales; the anchor owns the root's own scale.</summary>
    public Transform? content;

    /// <summary>A stage centred on <paramref name="screenPoint"/> (design pixels from the top-left), with a window of <paramref name="windowSize"/> round it.</summary>
    public static PopupWorldStage create(string name, Vector2 screenPoint, Vector2 windowSize) => Runtime.current.build(() =>
    {
        var root = new SceneObject(name);
        root.addComponent<ViewAnchor>().screenPoint = screenPoint;
        root.addComponent<SortingGroup>().sortingOrder = sortingOrder;
        var stage = root.addComponent<PopupWorldStage>();
        stage.content = new SceneObject("Content", root).transform;
        GemItemTemplate.sprite(stage.content.sceneObject, "Window", GameArt.ui("window"), windowSize.X, windowSize.Y, windowOrder);
        return stage;
    });

    /// <summary>A point of the stage from a design point on screen (y down), so props line up with the popup's labels.</summary>
    public Vector3 local(Vector2 screenPoint)
    {
        var centre = getComponent<ViewAnchor>()?.screenPoint ?? screenPoint;
        return new Vector3(screenPoint.X - centre.X, centre.Y - screenPoint.Y, 0);
    }

    /// <summary>A sprite of the art catalogue on the stage, centred at a design point on screen.</summary>
    public SpriteRenderer sprite(string name, string spritePath, Vector2 screenPoint, Vector2 size, int order)
    {
        var renderer = GemItemTemplate.sprite((content ?? transform).sceneObject, name, spritePath, size.X, size.Y, order);
        renderer.transform.localPosition = local(screenPoint);
        return renderer;
    }

    /// <summary>The popups' open: grows from 85 % and fades in over the popup's animation time.</summary>
    public void playOpen()
    {
        if (!content.isAlive()) return;
        content.localScale = Vector3.One * PopupAnimation.openFromScale;
        content.doScale(1f, Popup.ANIM_DURATION).setEase(Ease.OutBack).setLink(sceneObject);
        content.sceneObject.doFadeAll(0, Popup.ANIM_DURATION).from().setLink(sceneObject);
    }

    /// <summary>The popups' close: shrinks a little and fades out over the popup's animation time.</summary>
    public void playClose()
    {
        if (!content.isAlive()) return;
        // a close that starts while the open still plays takes over from it
        Tween.kill(content);
        Tween.kill(content.sceneObject);
        content.doScale(PopupAnimation.closeToScale, Popup.ANIM_DURATION).setEase(Ease.InQuad).setLink(sceneObject);
        content.sceneObject.doFadeAll(0, Popup.ANIM_DURATION).setEase(Ease.InQuad).setLink(sceneObject);
    }
}

/// <summary>
/// A board popup whose pictures stand on a <see cref="PopupWorldStage"/>: the stage plays the popup's close and goes
/// with it, whether the popup is hidden for later or destroyed.
/// </summary>
public abstract class PopupOnWorldStage : PopupLocal
{
    public PopupWorldStage? stage { get; protected set; }

    protected override void onCloseStarting()
    {
        base.onCloseStarting();
        stage.alive()?.playClose();
    }

    public override void hideOrDestroy()
    {
        base.hideOrDestroy();
        destroyStage();
    }

    protected override void onDestroy()
    {
        destroyStage();
        base.onDestroy();
    }

    /// <summary>Removes the stage; a popup that keeps pieces of it forgets them here too.</summary>
    protected virtual void destroyStage()
    {
        SceneObject.destroy(stage?.sceneObject);
        stage = null;
    }
}
