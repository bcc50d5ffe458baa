namespace Rokalt.Engine;

/// <summary>One sound of a source: its main clip or a one-shot. Its position is in clip seconds.</summary>
internal sealed class Voice
{
    public int id;
    public AudioSource source = null!;
    public AudioClip clip = null!;
    public bool oneShot;
    public float volumeScale = 1f;
    public double position;

    /// <summary>Unscaled seconds left before a delayed voice starts.</summary>
    public double delay;

    public bool started;
    public bool paused;

    /// <summary>What the backend was last told, so pause and resume are sent once.</summary>
    public bool backendPaused;

    public int createdFrame;
    public long startOrder;

    public bool looping => !oneShot && source.loop;

    public float volume => Math.Clamp(source.volume * volumeScale, 0f, 1f);
}
