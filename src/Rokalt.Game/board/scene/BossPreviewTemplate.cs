using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The boss preview in the middle of the board: a world skeleton model on a shadow.</summary>
public static class BossPreviewTemplate
{
    public static SceneObject build(int enemyId)
    {
        var root = new SceneObject($"BossPreview {enemyId}");
        var model = root.addComponent<EnemyModelSpine>();
        var shadow = new SceneObject("Shadow", root).addComponent<SpriteRenderer>();
        shadow.sprite = BoardArt.groundShadowSprite();
        shadow.transform.localScale = new Vector3(3.4f, 2.4f, 1);
        shadow.sortingOrder = BoardArt.orderPlot;
        var skeleton = SkeletonAnimation.create(BoardArt.bossFigure(enemyId), root, "Figure");
        skeleton.figure!.sortingOrder = BoardArt.orderHouse;
        model.skeletonAnimation = skeleton;
        model.mesh = skeleton.figure;
        model.flipXTransform = skeleton.figure.flipNode?.transform;
        model.initFaceDirection = FaceSide.Left;
        model.animIdle = new ScaledSpineAnimation(BoardFigures.idle);
        model.animAttack = new ScaledSpineAnimation(BoardFigures.attack);
        model.animSkill = new ScaledSpineAnimation(BoardFigures.skill);
        return root;
    }
}
