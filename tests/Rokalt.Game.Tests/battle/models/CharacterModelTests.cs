/*
 * Checks the animation models that sit between the battle and a skeletal figure or a state
 * machine: facing, falling back to idle, playback speed, freezing and hit tint. model<T>() builds
 * one object holding the requested model and a figure made from a small hand-written recipe, and
 * fills in the fields that type has. Tests then call the model and read the outcome from the flip
 * node, from track 0 of the skeleton or from the figure's tint. The last two tests cover models
 * without a skeleton, which must accept the same calls.
 */
namespace Rokalt.Game.Tests.Battle.Models;

public sealed class CharacterModelTests : GameTest
{
    /// <summary>
    /// The lengths matter to the timed test: attack lasts 0.4 seconds and skill 0.6, so both are
    /// over within 0.8. Idle at 1 second is looped by the models.
    /// </summary>
    static FigureData figure()
    {
        var data = new FigureData("model test").addPart("body", null);
        data.addAnimation("idle", 1f).position("body", (0f, Vector2.Zero), (1f, Vector2.One));
        data.addAnimation("move", 0.5f).position("body", (0f, Vector2.Zero));
        data.addAnimation("attack", 0.4f).position("body", (0f, Vector2.Zero));
        data.addAnimation("skill", 0.6f).position("body", (0f, Vector2.Zero));
        return data;
    }

    /// <summary>
    /// Builds the model and its figure in one runtime build. The art parameter is the side the
    /// picture is drawn facing, which decides later when the figure has to be mirrored.
    /// </summary>
    T model<T>(FaceSide art = FaceSide.Left) where T : CharacterAnimationModel, new() => host.runtime.build(() =>
    {
        var obj = new SceneObject("model");
        var m = obj.addComponent<T>();
        var skeleton = SkeletonAnimation.create(figure(), obj, "figure");
        m.flipXTransform = skeleton.figure!.flipNode!.transform;
        m.initFaceDirection = art;
        // The skeleton and animation fields are declared on the separate model types, so each type
        // is filled in its own case. Move and the item's attack get a speed of 2 to tell an
        // animation's own speed from the model's.
        switch (m)
        {
            case CharacterSpineModel hero:
                hero.skeletonAnimation = skeleton;
                hero.mesh = skeleton.figure;
                hero.animIdle = new ScaledSpineAnimation("idle");
                hero.animMove = new ScaledSpineAnimation("move", 2f);
                hero.animAttack = new ScaledSpineAnimation("attack");
                break;
            case EnemyModelSpine enemy:
                enemy.skeletonAnimation = skeleton;
                enemy.mesh = skeleton.figure;
                enemy.animIdle = new ScaledSpineAnimation("idle");
                enemy.animAttack = new ScaledSpineAnimation("attack");
                enemy.animSkill = new ScaledSpineAnimation("skill");
                break;
            case ItemModel item:
                item.skeletonAnimation = skeleton;
                item.animIdle = new ScaledSpineAnimation("idle");
                item.animAttack = new ScaledSpineAnimation("attack", 2f);
                break;
        }
        return m;
    });

    static float flip(CharacterAnimationModel m) => m.flipXTransform!.localScale.X;

    /// <summary>
    /// Null when nothing plays on track 0, so a comparison with a name fails cleanly instead of
    /// throwing.
    /// </summary>
    static string? playing(SkeletonAnimation s) => s.state.getCurrent(0)?.animationName;

    /// <summary>
    /// The scale is 1 when the side asked for is the side of the art, and -1 when they differ. Art
    /// facing right that is told to face left gives -1, while art facing left given the same order
    /// stays at 1.
    /// </summary>
    [Theory]
    [InlineData(FaceSide.Right, true, -1f)]
    [InlineData(FaceSide.Right, false, 1f)]
    [InlineData(FaceSide.Left, true, 1f)]
    [InlineData(FaceSide.Left, false, -1f)]
    public void facingMirrorsTheArtOnlyAgainstItsOwnSide(FaceSide art, bool left, float scaleX)
    {
        var m = model<CharacterSpineModel>(art);

        if (left) m.faceLeft();
        else m.faceRight();

        Assert.Equal(scaleX, flip(m));
        Assert.Equal(left ? FaceSide.Left : FaceSide.Right, m.currentFaceDirection);
    }

    [Fact]
    public void theSpawnResetUnmirrorsFacesTheArtsSideAndIdles()
    {
        var m = model<EnemyModelSpine>(FaceSide.Right);
        // Right-facing art is turned left and set to play its skill, so mirror, facing and
        // animation are all away from their spawn values. Without this the reset could do nothing
        // and still pass.
        m.faceLeft();
        m.playAnimSkill();

        m.resetSpawningState();

        Assert.Equal(1f, flip(m));
        Assert.Equal(FaceSide.Right, m.currentFaceDirection);
        Assert.Equal("idle", playing(m.skeletonAnimation!));
    }

    [Fact]
    public void anAttackFallsBackToIdleByItself()
    {
        var hero = model<CharacterSpineModel>();
        var enemy = model<EnemyModelSpine>();
        var item = model<ItemModel>();

        hero.playAnimAttack();
        enemy.playAnimSkill();
        item.playAnimAttack();
        // At 0.3 seconds the 0.4 attack and the 0.6 skill are both still running. The item is left
        // out of this check because its attack plays at double speed and is over after 0.2.
        host.advance(0.3);
        Assert.Equal("attack", playing(hero.skeletonAnimation!));
        Assert.Equal("skill", playing(enemy.skeletonAnimation!));
        // At 0.8 seconds in total all three have ended, and nobody has asked for idle: the
        // fallback must have been queued by the play calls themselves.
        host.advance(0.5);

        Assert.Equal("idle", playing(hero.skeletonAnimation!));
        Assert.Equal("idle", playing(enemy.skeletonAnimation!));
        Assert.Equal("idle", playing(item.skeletonAnimation!));
        Assert.True(item.skeletonAnimation!.state.getCurrent(0)!.loop);
    }

    [Fact]
    public void eachAnimationPlaysAtItsOwnSpeedTimesTheModels()
    {
        var hero = model<CharacterSpineModel>();

        hero.playAnimMove();
        hero.setTimeScale(1.5f);

        // The two factors stay in separate places, 2 on the track entry and 1.5 on the skeleton,
        // and multiply to 3 during playback. Changing the model's speed therefore leaves the entry
        // alone.
        Assert.Equal(2f, hero.skeletonAnimation!.state.getCurrent(0)!.timeScale);
        Assert.Equal(1.5f, hero.skeletonAnimation.timeScale);
    }

    [Fact]
    public void unfreezingRestoresTheLastSpeedAskedForNotOne()
    {
        var enemy = model<EnemyModelSpine>();
        // A speed other than 1 is needed here, since restoring a fixed 1 would otherwise look the
        // same as restoring the remembered value.
        enemy.setTimeScale(0.5f);

        enemy.setFreeze(true);
        Assert.Equal(0f, enemy.skeletonAnimation!.timeScale);
        enemy.setFreeze(false);

        Assert.Equal(0.5f, enemy.skeletonAnimation.timeScale);
    }

    [Fact]
    public void aHitTintsTheFigureAndClearsAgain()
    {
        var hero = model<CharacterSpineModel>();

        hero.setHitting(true);
        Assert.Equal(CharacterSpineModel.hitTint, hero.mesh!.tint);
        hero.setHitting(false);

        Assert.Equal(CharacterSpineModel.normalTint, hero.mesh.tint);
    }

    [Fact]
    public void theBaseModelPlaysNothingAndKeepsTheSpeedItWasGiven()
    {
        // The base class gets no skeleton, so the play calls have to pass without throwing. The
        // speed and the facing are still recorded, to be read back below.
        var m = make<CharacterAnimationModel>("base");

        m.playAnimIdle();
        m.playAnimMove();
        m.playAnimAttack();
        m.playAnimSkill();
        m.playHitAnimation();
        m.setTimeScale(3f);
        m.faceRight();

        Assert.Equal(3f, m.timeScale);
        Assert.Equal(FaceSide.Right, m.currentFaceDirection);
    }

    [Fact]
    public void aStateMachineModelFindsItsPictureOnlyWhenItHasAStateMachine()
    {
        var bare = make<EnemyAnimator>("bare");
        Assert.Null(bare.animator);
        Assert.Null(bare.image);
        // With neither animator nor image, an attack order must simply be ignored.
        bare.playAnimAttack();

        var withMachine = host.runtime.build(() =>
        {
            var obj = SceneObject.createUi("animated");
            // The picture and the state machine are on the object before the model is added, so
            // they are there for it to find.
            obj.addComponent<Image>();
            obj.addComponent<Animator>();
            return obj.addComponent<EnemyAnimator>();
        });
        Assert.NotNull(withMachine.image);
        withMachine.setTimeScale(0.25f);
        // For this kind of model the time scale ends up as the animator's speed, not on a
        // skeleton.
        Assert.Equal(0.25f, withMachine.animator!.speed);
    }
}
