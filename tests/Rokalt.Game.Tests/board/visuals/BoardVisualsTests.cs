/*
 * Builds small scenes on a headless host and checks what the visual components write into the
 * engine components they drive. The trail theory puts both trail kinds on one object, gives each
 * the same grade and compares the particle start colour and the line gradient with a table row.
 * The group test switches its object off and on around time scale changes and reads the particles'
 * speed back. xUnit makes a new instance for each case, so each has its own host, closed by
 * Dispose.
 */
namespace Rokalt.Game.Tests.Board.Visuals;

/// <summary>The grade tints of the two trails and the run speed of particle groups.</summary>
public sealed class BoardVisualsTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 7);

    /// <summary>
    /// Differs from the table's colours, so particles still showing it after setData were left
    /// untouched.
    /// </summary>
    static readonly Color start = new(0.2f, 0.3f, 0.4f, 0.5f);

    /// <summary>
    /// Null means setData must leave that trail as it was; the other rows give the exact colour
    /// expected.
    /// </summary>
    public static TheoryData<Grade, Color?, Color?> grades => new()
    {
        // the particle trail's white and cyan against the drawn trail's grey and blue
        { Grade.Common, new Color(1, 1, 1, 1), new Color(0.5f, 0.5f, 0.5f, 1) },
        { Grade.Rare, new Color(0, 1, 0, 1), new Color(0, 1, 0, 1) },
        { Grade.Epic, new Color(0, 1, 1, 1), new Color(0, 0, 1, 1) },
        { Grade.Legendary, new Color(1, 0.92156863f, 0.015686275f, 1), new Color(1, 0.92156863f, 0.015686275f, 1) },
        { Grade.None, null, null },
    };

    [Theory]
    [MemberData(nameof(grades))]
    public void aTrailTakesItsGradesColourAndAGradeWithoutOneChangesNothing(Grade grade, Color? particles, Color? line)
    {
        var (trail, fx, drawn, renderer) = host.runtime.build(() =>
        {
            var obj = new SceneObject("Trails");
            var p = obj.addComponent<ParticleSystem>();
            p.startColor = start;
            var t = obj.addComponent<TrailParticle>();
            t.fx = p;
            var r = obj.addComponent<Rokalt.Engine.TrailRenderer>();
            var d = obj.addComponent<Rokalt.Game.Board.TrailRenderer>();
            d.trailRenderer = r;
            return (t, p, d, r);
        });
        // Taken before setData because the row without a colour is compared by reference: an equal
        // gradient built anew would fail.
        var gradientBefore = renderer.colorGradient;

        trail.setData(grade);
        drawn.setData(grade);

        Assert.Equal(particles ?? start, fx.startColor);
        if (line is not { } c)
        {
            Assert.Same(gradientBefore, renderer.colorGradient);
            return;
        }
        // the grade's colour all along, opaque at the head and clear at the tail
        Assert.Equal(c, renderer.colorGradient.evaluate(0f));
        Assert.Equal(c.withAlpha(0.5f), renderer.colorGradient.evaluate(0.5f));
        Assert.Equal(c.withAlpha(0f), renderer.colorGradient.evaluate(1f));
    }

    [Fact]
    public void aParticleGroupTakesTheRunsSpeedEachTimeItIsEnabledAndKeepsItWhileEnabled()
    {
        var (group, a, b) = host.runtime.build(() =>
        {
            var obj = new SceneObject("Group");
            var first = new SceneObject("A", obj).addComponent<ParticleSystem>();
            var second = new SceneObject("B", obj).addComponent<ParticleSystem>();
            var timed = obj.addComponent<TimedParticle>();
            timed.listParticle.Add(first);
            timed.listParticle.Add(second);
            // Inactive until the test has set the time scale, so the later setActive(true) is a
            // real enabling.
            obj.setActive(false);
            return (timed, first, second);
        });

        GameContext.setTimeScale(2);
        group.sceneObject.setActive(true);
        Assert.Equal((2f, 2f), (a.simulationSpeed, b.simulationSpeed));

        GameContext.setTimeScale(1);
        // The new scale of 1 does not reach a running group; only switching it off and on picks it
        // up.
        Assert.Equal(2f, a.simulationSpeed);
        group.sceneObject.setActive(false);
        group.sceneObject.setActive(true);
        Assert.Equal((1f, 1f), (a.simulationSpeed, b.simulationSpeed));
    }

    public void Dispose() => host.Dispose();
}
