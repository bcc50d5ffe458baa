using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// A group of particle effects that plays at the run's speed: each time it is enabled it takes the run's time
/// scale as the simulation speed of every system in it. A group left enabled keeps its speed until it is next
/// enabled, which is how the pooled board effects use it (a pull enables them).
/// </summary>
public class TimedParticle : Behaviour
{
    public readonly List<ParticleSystem> listParticle = new();

    /// <summary>The run time scale it applied last.</summary>
    public float timeScale;

    protected override void onEnable()
    {
        base.onEnable();
        if (timeScale != GameContext.timeScale) updateTimeScale();
    }

    public void updateTimeScale()
    {
        timeScale = GameContext.timeScale;
        foreach (var particle in listParticle)
            if (particle.isAlive()) particle.simulationSpeed = timeScale;
    }
}
