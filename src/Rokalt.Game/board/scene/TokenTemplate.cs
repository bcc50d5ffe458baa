using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>A player token: the hero's figure on a soft shadow (the user's token on a gold ring), facing left.</summary>
public static class TokenTemplate
{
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

        var centre = new SceneObject("CenterPoint", root);
        centre.transform.localPosition = new Vector3(0, 0.7f, 0);
        player.heroAnimation = model;
        player.centerPoint = centre.transform;
        return root;
    }
}
