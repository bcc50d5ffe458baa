/*
 * Checks the effect tables of heroes and enemies: applyEffect starts or refreshes the effect under
 * a key, onGameFrame ends it when its time is past, and a callback reports each change. Time comes
 * from the now field through GameContext.setTimeGetter, so a test assigns now and then calls
 * onGameFrame itself. The hero table also shows and hides a marker object together with its
 * effect.
 */
namespace Rokalt.Game.Tests.Battle.Effects;

public class EffectBehaviourTests : GameTest
{
    float now;
    readonly List<(HeroEffectType, EffectActivationType)> heard = new();

    EffectBehaviourHero table(out SceneObject healthMarker)
    {
        GameContext.setTimeGetter(() => now, () => 0.01f);
        // The local copy is needed because a C# lambda cannot capture an out parameter, and the
        // setup lambda below puts the marker into the table's map.
        var marker = new SceneObject("Health marker");
        marker.setActive(false);
        healthMarker = marker;
        var t = make<EffectBehaviourHero>("Hero effects", h => h.mapSkillEffectMarker[HeroEffectType.Health] = marker);
        t.setCallback((k, kind) => heard.Add((k, kind)));
        return t;
    }

    [Fact]
    public void aLaterHealReplacesTheValueAndTheMarkerHidesOnTheFirstFramePastItsEnd()
    {
        var t = table(out var marker);
        now = 10;
        Assert.True(t.applyEffect(HeroEffectType.Health, 5, 0.5f));
        Assert.True(marker.activeSelf);
        now = 10.2f;
        Assert.True(t.applyEffect(HeroEffectType.Health, 3, 0.5f));
        // This would end at the same 10.2 + 0.5 as the effect already running, so it is refused
        // and 3 stays, although 9 is larger.
        Assert.False(t.applyEffect(HeroEffectType.Health, 9, 0.5f));

        Assert.Equal(3f, t.getEffectValue(HeroEffectType.Health));
        now = 10.7f;
        t.onGameFrame();
        // At the end time itself the effect still runs; only a frame with now beyond it ends the
        // effect.
        Assert.True(marker.activeSelf);
        now = 10.71f;
        // The flag changes in onGameFrame, not by the clock alone, so the effect still reads as
        // active until the next frame.
        Assert.True(t.isEffectActivating(HeroEffectType.Health));
        t.onGameFrame();

        Assert.False(marker.activeSelf);
        Assert.False(t.isEffectActivating(HeroEffectType.Health));
        Assert.Equal([(HeroEffectType.Health, EffectActivationType.Activate), (HeroEffectType.Health, EffectActivationType.UpdateValue),
            (HeroEffectType.Health, EffectActivationType.Deactivate)], heard);
    }

    [Fact]
    public void refusedApplicationsAndKeysWithoutAnEffectShowAndMakeNothing()
    {
        var t = table(out var marker);
        Assert.False(t.applyEffect(HeroEffectType.Health, 0, 1));
        Assert.False(marker.activeSelf);
        Assert.Empty(heard);

        // Asking for, deactivating or reading a key that was never applied must not create its
        // effect; the repeated null check at the end proves it.
        Assert.Null(t.getEffectSingle(HeroEffectType.Shield));
        t.deactivate(HeroEffectType.Shield);
        Assert.Equal((0f, 0), (t.getEffectValue(HeroEffectType.Shield), t.getEffectLayerStacked(HeroEffectType.Shield)));
        Assert.Null(t.getEffectSingle(HeroEffectType.Shield));
    }

    [Fact]
    public void resettingAllReportsOnlyTheKeysThatWereActive()
    {
        GameContext.setTimeGetter(() => now, () => 0.01f);
        var t = make<EffectBehaviourEnemy>("Enemy effects");
        var reports = new List<(StatusEffectType, EffectActivationType)>();
        t.setCallback((k, kind) => reports.Add((k, kind)));
        t.resetAllSkillEffects();
        Assert.Empty(reports);

        t.applyEffect(StatusEffectType.Slow, 0.3f, 5);
        t.applyEffect(StatusEffectType.Stun, 1, 5);
        // Stun is ended beforehand and its report cleared, so the full reset has only Slow left to
        // report.
        t.resetSkillEffectType(StatusEffectType.Stun);
        reports.Clear();
        t.resetAllSkillEffects();

        Assert.Equal([(StatusEffectType.Slow, EffectActivationType.Deactivate)], reports);
        Assert.Equal(0f, t.getEffectValue(StatusEffectType.Slow));
    }

    [Fact]
    public void aFrameWalksTheKeysInFirstUseOrderOverASnapshot()
    {
        GameContext.setTimeGetter(() => now, () => 0.01f);
        var t = make<EffectBehaviourEnemy>("Enemy effects");
        var order = new List<StatusEffectType>();
        // a listener that starts new keys and resets the table while the frame walks it
        t.setCallback((k, kind) =>
        {
            order.Add(k);
            // The reset below reports back into this same listener. The guard lets only Meteor's
            // end act; without it the nested reports would apply None again and again.
            if (kind != EffectActivationType.Deactivate || k != StatusEffectType.Meteor) return;
            t.applyEffect(StatusEffectType.None, 1, 1);
            t.resetAllSkillEffects();
        });
        t.applyEffect(StatusEffectType.Meteor, 1, 1);
        t.applyEffect(StatusEffectType.Slow, 1, 1);
        t.applyEffect(StatusEffectType.Fear, 1, 1);
        order.Clear();
        // The three effects end at 1, so this one frame finds them all past their end.
        now = 2;

        t.onGameFrame();

        // Meteor expires; its listener starts None and resets every flagged key (None, Slow, Fear by value order);
        // the walk then goes on over its own snapshot, where the reset keys have nothing left to expire
        Assert.Equal([StatusEffectType.Meteor, StatusEffectType.None, StatusEffectType.None, StatusEffectType.Slow, StatusEffectType.Fear], order);
        // Resetting keeps the entries, and None, started during the walk, comes last.
        Assert.Equal([StatusEffectType.Meteor, StatusEffectType.Slow, StatusEffectType.Fear, StatusEffectType.None], t.mapEffectSingle.Keys);
    }
}
