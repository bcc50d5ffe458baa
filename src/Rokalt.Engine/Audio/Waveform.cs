namespace Rokalt.Engine;

/// <summary>The oscillators of the synthesizer. Noise is white noise held for 1/frequency seconds, so a low frequency rumbles.</summary>
public enum Waveform { Sine, Square, Triangle, Saw, Noise }
