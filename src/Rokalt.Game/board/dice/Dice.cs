using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>
/// One die of the dice panel: it plays its rolling animation while it rises and grows, and shows its face when the
/// animation ends (the face is drawn then, or the forced one is taken). A die keeps its last face until the next one
/// shows.
/// </summary>
public class Dice : Behaviour
{
    public const string rollingState = "rolling";
    /// <summary>Length of the rolling animation the die makes for itself when the scene gives none.</summary>
    public const float defaultRollingSeconds = 0.6f;
    public const float riseFromY = -30f;
    public const float riseToY = 35f;
    public const float riseScale = 2f;
    public const float riseSeconds = 0.4f;

    public Animator? animator;
    public Image? image;
    /// <summary>The face drawn in the world when the die has no UI image.</summary>
    public SpriteRenderer? spriteRenderer;
    public List<Sprite?> listSprite = new();
    public int givenResult;
    public Action? callback;
    int valueField;
    bool listening;

    public int value => valueField;

    public int getValue() => valueField;

    /// <summary>Face count; six when the panel gave no sprites.</summary>
    int faceCount => listSprite.Count > 0 ? listSprite.Count : 6;

    public void initSprite(List<Sprite?> listSprite) => this.listSprite = listSprite;

    /// <summary>Starts a roll; <paramref name="callback"/> runs once the face shows, on the frame the animation ends.</summary>
    public void rolling(int givenResult, Action? callback)
    {
        this.givenResult = givenResult;
        this.callback = callback;
        var anim = ensureAnimator();
        anim.enabled = true;
        anim.play(rollingState);

        transform.localPosition = transform.localPosition with { Y = riseFromY };
        transform.localScale = Vector3.Zero;
        var node = transform;
        Tween.sequence()
            .append(node.doLocalMoveY(riseToY, riseSeconds).setEase(Ease.OutQuad))
            .join(node.doScale(riseScale, riseSeconds).setEase(Ease.OutBack))
            .setLink(sceneObject);
    }

    /// <summary>Shows the face at the end of the rolling animation and hands the roll back to the panel.</summary>
    public void setImage()
    {
        if (animator != null) animator.enabled = false;
        var n = faceCount;
        var face = givenResult >= 1 && givenResult <= n ? givenResult : GameRandom.range(1, n + 1);
        valueField = face;
        var sprite = face - 1 < listSprite.Count ? listSprite[face - 1] : null;
        if (image.isAlive()) image.sprite = sprite;
        if (spriteRenderer.isAlive()) spriteRenderer.sprite = sprite;
        callback?.Invoke();
    }

    Animator ensureAnimator()
    {
        if (animator == null)
        {
            animator = getComponent<Animator>() ?? sceneObject.addComponent<Animator>();
            if (animator.controller == null)
            {
                var controller = new AnimatorController("Dice");
                controller.addState(rollingState, defaultRollingSeconds);
                controller.defaultState = rollingState;
                animator.controller = controller;
            }
        }
        if (!listening)
        {
            listening = true;
            animator.stateEnded += (_, name) => { if (name == rollingState) setImage(); };
        }
        return animator;
    }
}
