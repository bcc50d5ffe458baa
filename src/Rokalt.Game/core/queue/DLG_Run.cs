namespace Rokalt.Game.Core;

/// <summary>The body of a step: it reports that it has finished by calling <paramref name="onComplete"/> once.</summary>
public delegate void DLG_Run(Action? onComplete);
