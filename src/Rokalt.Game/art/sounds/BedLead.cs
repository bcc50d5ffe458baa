namespace Rokalt.Game.Art;

/// <summary>The melody instruments of the music beds.</summary>
internal enum BedLead
{
    /// <summary>Sine with a quiet octave, ringing on past each note: calm pages.</summary>
    MusicBox,

    /// <summary>Soft held triangle: the world page's tune.</summary>
    Flute,

    /// <summary>Short bright strikes: the busy in-run tracks.</summary>
    Marimba,
}
