namespace Rokalt.Engine;

/// <summary>Wrap breaks lines at the box's width; Overflow lets them run past it.</summary>
public enum HorizontalWrapMode { Wrap, Overflow }
