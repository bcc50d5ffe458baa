using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Battle;

namespace Rokalt.Game.Board;

/// <summary>The boss preview in the middle of the board: the boss's figure from the game's roster, as it fights.</summary>
public static class BossPreviewTemplate
{
    public static SceneObject build(int enemyId)
    {
        var root = new SceneObject($"BossPreview {enemyId}");
        var model = root.addComponent<EnemyModelSpine>();
        var skeleton = SkeletonAnimation.create(GameFigures.enemy(enemyId), root, "Figure");
        skeleton.figure!.sortingOrder = BoardArt.orderHouse;
        model.skeletonAnimation = skeleton;
        model.mesh = skeleton.figure;
        model.flipXTransform = skeleton.figure.flipNode?.transform;
        // drawn facing right, as in battle; the board turns it towards the players
        model.initFaceDirection = FaceSide.Right;
        model.animIdle = new ScaledSpineAnimation(FigureNames.idle);
        model.animAttack = new ScaledSpineAnimation(FigureNames.attack);
        model.animSkill = new ScaledSpineAnimation(FigureNames.skill);
        return root;
    }
}
