namespace Rokalt.Engine;

/// <summary>A voice to start: <paramref name="offset"/> is where in the clip it begins, in seconds.</summary>
public readonly record struct VoiceStart(int voice, AudioClip clip, float volume, float pitch, bool loop, bool oneShot, double offset, string sourcePath);
