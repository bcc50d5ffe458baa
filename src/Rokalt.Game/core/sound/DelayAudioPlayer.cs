using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>Starts its object's audio source <see cref="delay"/> unscaled seconds after each activation.</summary>
public class DelayAudioPlayer : Behaviour
{
    public float delay;

    AudioSource? source;

    protected override void awake()
    {
        base.awake();
        source = getComponent<AudioSource>();
        if (source != null) source.playOnAwake = false;
    }

    protected override void onEnable()
    {
        base.onEnable();
        source?.playDelayed(delay);
    }
}
