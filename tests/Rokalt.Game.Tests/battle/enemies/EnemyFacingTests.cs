/*
 * Checks how Enemy.updateFacingOrder applies a FacingOrder record: it turns the enemy's model and
 * moves the enemy's object among its siblings. The two effects are independent, so the tests look
 * at both the side faced and the sibling index.
 */
namespace Rokalt.Game.Tests.Battle.Enemies;

public class EnemyFacingTests : BattleTest
{
    [Theory]
    [InlineData(FaceSide.Right, SiblingOrder.LastSibling, FaceSide.Right, 2)]
    [InlineData(FaceSide.Right, SiblingOrder.FirstSibling, FaceSide.Right, 0)]
    [InlineData(FaceSide.Left, SiblingOrder.LastSibling, FaceSide.Left, 2)]
    [InlineData(FaceSide.Left, SiblingOrder.None, FaceSide.Left, 1)]
    [InlineData((FaceSide)7, SiblingOrder.FirstSibling, FaceSide.Left, 0)]
    public void theRecordSetsTheSideFacedAndThePlaceAmongSiblings(FaceSide face, SiblingOrder reorder, FaceSide faced, int index)
    {
        var area = new SceneObject("Enemies");
        // Before, Enemy and After take the places 0, 1 and 2 in order of creation, so an enemy
        // left alone stays at 1.
        new SceneObject("Before", area);
        var enemy = make<Enemy>("Enemy", e =>
        {
            var model = e.sceneObject.addComponent<CharacterAnimationModel>();
            model.flipXTransform = new SceneObject("Flip", e.sceneObject).transform;
            e.enemyModel = model;
        }, area);
        new SceneObject("After", area);
        // start on the other side, so the record has to turn it
        if (faced == FaceSide.Right) enemy.enemyModel!.faceLeft();
        else enemy.enemyModel!.faceRight();

        enemy.updateFacingOrder(new FacingOrder { faceDirection = face, reorder = reorder });

        Assert.Equal(faced, enemy.enemyModel.currentFaceDirection);
        // Left is the unmirrored side with scale 1; facing right mirrors the model with −1.
        Assert.Equal(faced == FaceSide.Left ? 1f : -1f, enemy.enemyModel.flipXTransform!.localScale.X);
        Assert.Equal(index, enemy.sceneObject.getSiblingIndex());
    }

    [Fact]
    public void noRecordOrNoModelChangesNothingAndThrowsNothing()
    {
        var area = new SceneObject("Enemies");
        var enemy = make<Enemy>("Enemy", null, area);
        new SceneObject("After", area);

        enemy.updateFacingOrder(null);
        enemy.updateFacingOrder(new FacingOrder { faceDirection = FaceSide.Right, reorder = SiblingOrder.LastSibling });

        // The enemy started at 0 with After behind it, so 1 shows that the reorder is carried out
        // even when there is no model to turn.
        Assert.Equal(1, enemy.sceneObject.getSiblingIndex());
    }
}
