/*
 * Copies GameSettings.soundFx onto one audio source at each activation and again at each
 * UpdateSoundFxVolumeEvent.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>Keeps one audio source at the effects volume while active.</summary>
public class SoundVolumeDispatcher : Behaviour, IEventListener<UpdateSoundFxVolumeEvent>
{
    public AudioSource? audioSource;

    protected override void awake()
    {
        base.awake();
        // A source assigned beforehand is kept; without one on this object either, apply does
        // nothing.
        if (!audioSource.isAlive()) audioSource = getComponent<AudioSource>();
    }

    protected override void onEnable()
    {
        base.onEnable();
        // Events sent while this was disabled were missed, so the setting is read afresh.
        apply();
        this.StartEventListener<UpdateSoundFxVolumeEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<UpdateSoundFxVolumeEvent>();
        base.onDisable();
    }

    public void OnEvent(UpdateSoundFxVolumeEvent e) => apply();

    void apply()
    {
        if (audioSource.isAlive()) audioSource.volume = GameSettings.soundFx;
    }
}
