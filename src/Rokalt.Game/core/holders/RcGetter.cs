namespace Rokalt.Game.Core;

/// <summary>A value getter (a clock reading, a count).</summary>
public delegate T RcGetter<out T>();
