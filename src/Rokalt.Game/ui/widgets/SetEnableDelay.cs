using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>Switches the listed components on <see cref="delay"/> seconds of scaled time after it starts (0: the next frame).</summary>
public class SetEnableDelay : Behaviour
{
    public float delay;
    public List<Behaviour> listBehaviour = new();

    protected override void start()
    {
        base.start();
        invokeDelayed(delay, () =>
        {
            foreach (var b in listBehaviour)
                if (b.isAlive()) b.enabled = true;
        });
    }
}
