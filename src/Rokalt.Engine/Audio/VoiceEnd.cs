namespace Rokalt.Engine;

/// <summary>Why a voice stopped: it reached its end, its source stopped it, or a newer sound took its place in the pool.</summary>
public enum VoiceEnd { Ended, Stopped, Stolen }
