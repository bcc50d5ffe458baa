namespace Rokalt.Game.Tests.Board;

public sealed class RunPauseTests : BoardTest
{
    /// <summary>Steps: "+A" pauses for owner A, "-A" releases it; "+" and "-" are the calls without an owner.</summary>
    [Theory]
    [InlineData("+A", true)]
    [InlineData("+A -A", false)]
    [InlineData("+A +B -A", true)]    // a release frees only its own pause
    [InlineData("+A +B -A -B", false)]
    [InlineData("+A -B", true)]       // a release by someone who paused nothing changes nothing
    [InlineData("+A +A -A", false)]   // pausing twice for one owner is one pause
    [InlineData("+ +A -", true)]
    [InlineData("+ -", false)]
    public void aResumeReleasesOnlyThePauseItsCallerMade(string script, bool paused)
    {
        var run = bareRun();
        var owners = new Dictionary<string, object>();
        foreach (var step in script.Split(' '))
        {
            var name = step[1..];
            var owner = name.Length == 0 ? null : owners.TryGetValue(name, out var o) ? o : owners[name] = new object();
            if (step[0] == '+')
            {
                if (owner == null) run.pause();
                else run.pause(owner);
            }
            else if (owner == null)
            {
                run.resume();
            }
            else
            {
                run.resume(owner);
            }
        }

        Assert.Equal(paused, run.isPaused);
        var before = run.time;
        host.step(2);
        Assert.Equal(paused, run.time == before);
    }

    [Fact]
    public void thePauseEventTellsWhenTheRunStopsAndWhenItGoesOn()
    {
        var run = bareRun();
        var heard = hear<OnGameplayPauseEvent>();
        var a = new object();
        var b = new object();

        run.pause(a);
        run.pause(b);
        run.resume(a);
        run.resume(b);

        Assert.Equal([true, false], heard.records.Select(e => e.isPause));
    }

    [Fact]
    public void nothingResumesARunThatHasEnded()
    {
        var run = bareRun();
        run.quitGame();

        run.resume();
        run.resume(run);
        var stopped = run.time;
        host.advance(1);

        Assert.True(run.isPaused);
        Assert.Equal(stopped, run.time);
    }
}
