using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// A player token: the hero's figure on a soft shadow, facing left. The user's token also stands on a gold ring and
/// carries a "you" tag in its hero's colour over its head.
/// </summary>
public static class TokenTemplate
{
    /// <summary>
    /// The tag's middle over the token's origin: just clear of the head, in the gap before the next tile up a side
    /// of the ring (tiles there are 2.2 apart, 1.04 high).
    /// </summary>
    public const float tagY = 1.33f;
    public const float tagFontSize = 0.34f;

    public static SceneObject build(int heroId, bool isMain)
    {
        var root = new SceneObject(isMain ? $"PlayerMain {heroId}" : $"PlayerBot {heroId}");
        Player player = isMain ? root.addComponent<PlayerMain>() : root.addComponent<PlayerBot>();
        var modelObj = new SceneObject("Model", root);
        var model = modelObj.addComponent<CharacterSpineModel>();

        var shadow = new SceneObject("Shadow", modelObj).addComponent<SpriteRenderer>();
        shadow.sprite = BoardArt.groundShadowSprite();
        shadow.sortingOrder = BoardArt.orderToken - 2;
        shadow.transform.localPosition = new Vector3(0, -0.24f, 0);
        if (isMain)
        {
            var ring = new SceneObject("MainRing", modelObj).addComponent<SpriteRenderer>();
            ring.sprite = BoardArt.mainRingSprite();
            ring.sortingOrder = BoardArt.orderToken - 1;
            ring.transform.localPosition = new Vector3(0, -0.24f, 0);
        }

        var skeleton = SkeletonAnimation.create(BoardArt.heroFigure(heroId), modelObj, "Figure");
        skeleton.transform.localPosition = new Vector3(0, -0.26f, 0);
        skeleton.transform.localScale = new Vector3(0.92f, 0.92f, 1);
        var figure = skeleton.figure!;
        figure.sortingOrder = BoardArt.orderToken + (isMain ? 2 : 0);
        model.skeletonAnimation = skeleton;
        model.mesh = figure;
        model.flipXTransform = figure.flipNode?.transform;
        model.initFaceDirection = FaceSide.Left;
        model.animIdle = new ScaledSpineAnimation(BoardFigures.idle);
        model.animMove = new ScaledSpineAnimation(BoardFigures.move, 1.5f);
        model.animAttack = new ScaledSpineAnimation(BoardFigures.attack);

        if (isMain) addTag(modelObj, heroId, model.flipXTransform);

        var centre = new SceneObject("CenterPoint", root);
        centre.transform.localPosition = new Vector3(0, 0.7f, 0);
        player.heroAnimation = model;
        player.centerPoint = centre.transform;
        return root;
    }

    // above every token and below the board's labels and the dice
    static void addTag(SceneObject modelObj, int heroId, Transform? hopNode)
    {
        var obj = new SceneObject("YouTag", modelObj);
        obj.transform.localPosition = new Vector3(0, tagY, 0);
        var tag = obj.addComponent<TokenTag>();
        tag.restY = tagY;
        tag.hopNode = hopNode;
        var pill = obj.addComponent<SpriteRenderer>();
        pill.sprite = BoardArt.youTagSprite(heroId);
        pill.sortingOrder = BoardArt.orderToken + 4;
        var text = new SceneObject("Text", obj).addComponent<WorldText>();
        text.transform.localPosition = new Vector3(0, BoardRecipes.youTagTextRise, 0);
        text.text = GameText.get(TextKeys.boardYouTag);
        text.fontSize = tagFontSize;
        text.fontStyle = FontStyle.Bold;
        text.color = BoardPalette.white;
        text.outlineWidth = tagFontSize * 0.06f;
        text.sortingOrder = BoardArt.orderToken + 5;
    }
}
