/*
 * Checks effects by where they sit and whether they are active. The first two tests use a real
 * run, one through a fight and one by building a house directly; the last builds only a renderer
 * and an icon. shown is the common filter for the active effects of one pool, so an effect that
 * has gone back drops out of it while staying in the pool's own list.
 */
namespace Rokalt.Game.Tests.RunEvents.Effects;

/// <summary>The run's pooled board effects as the run scene places them.</summary>
public sealed class InRunEffectsTests : RunBattleTest
{
    GcRokalt run(params (TileEvent e, int count)[] events)
    {
        host.runtime.build(() => CanvasGlobal.build());
        return GamePlayScene.buildForStage(idOf(battleStage(2, events)))!;
    }

    static List<PooledFx> shown(ObjectPooler? pool) =>
        SceneObject.findObjectsOfType<PooledFx>().Where(f => f.pool == pool && f.isActiveAndEnabled).ToList();

    [Fact]
    public void aKillShowsSmokeAndCoinsThatGoBackToTheirPools()
    {
        run((TileEvent.Battle1, 16), (TileEvent.Battle2, 8));
        var kills = hear<OnEnemyDie>();
        until(() => kills.count >= 1, 200_000);
        var smoke = MetaEnemyDie.instance!.fxDiePooler;
        var coins = SceneObject.findObjectOfType<MetaVfxFloatingCoin>()!.fxPooler;

        var smokes = shown(smoke);
        Assert.NotEmpty(smokes);
        Assert.NotEmpty(shown(coins));

        host.advance(1.1);
        // Compares with the smoke seen earlier, because another kill in the meantime may show new
        // smoke.
        Assert.Empty(shown(smoke).Intersect(smokes));
        Assert.Contains(smokes[0].sceneObject, smoke!.pooledObjects);
        Assert.Equal("", errors());
    }

    [Fact]
    public void aHouseGoingUpShowsAScaledPuffOnIt()
    {
        var r = run((TileEvent.Forge, 2));
        until(() => r.currentPlayerRollDice != null, 20_000);
        // Takes a home at level 0, so that build brings up its first house, listHouse[0].
        var home = r.stageMap!.listTile.SelectMany(t => t.listTileHome).First(h => h.level == 0 && h.listHouse.Count > 0);

        home.build();

        var puff = shown(MetaEffects.instance!.fxBuilding).Single();
        Assert.Same(home.listHouse[0].transform, puff.transform.parent);
        Assert.Equal(TileHome.smallHouseEffectScale, puff.transform.localScale.X);
        Assert.Equal(home.listHouse[0].transform.position, puff.transform.position);
    }

    /// <summary>
    /// An offset of 0.25 remains even when the renderer has no width.
    /// </summary>
    [Theory]
    [InlineData(2f, -1.65f)]
    [InlineData(0f, -0.25f)]
    public void snapToLeftEdgeSitsBesideTheRendererAfterItsDelay(float width, float x)
    {
        // Sliced drawing makes size, not the 1 x 1 unit sprite, decide the drawn width.
        var renderer = build<SpriteRenderer>("Label", s =>
        {
            s.sprite = new SpriteRecipe("snap-test", 4, 4) { pixelsPerUnit = 4 }.toSprite();
            s.drawMode = SpriteDrawMode.Sliced;
            s.size = new Vector2(width, 1);
        });
        var snap = build<SnapToLeftEdge>("Icon", s => s.meshRenderer = renderer, renderer.sceneObject);
        host.step();
        // The icon has not moved after one frame; it waits for measureDelay before it is placed.
        Assert.Equal(0f, snap.transform.localPosition.X);
        host.advance(SnapToLeftEdge.measureDelay + 0.02);
        Assert.Equal(x, snap.transform.localPosition.X, 4);
    }

    T build<T>(string name, Action<T> setup, SceneObject? parent = null) where T : Component, new() => host.runtime.build(() =>
    {
        var c = new SceneObject(name, parent).addComponent<T>();
        setup(c);
        return c;
    });
}
