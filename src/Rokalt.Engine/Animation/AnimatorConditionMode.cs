namespace Rokalt.Engine;

/// <summary>If / IfNot test a bool or trigger; the others compare an int or float with the threshold.</summary>
public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }
