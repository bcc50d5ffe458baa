namespace Rokalt.Game;

/// <summary>A value getter (a clock reading, a count).</summary>
public delegate T RcGetter<out T>();
