namespace Rokalt.Engine;

/// <summary>How a selectable shows its state: a colour tint of its target graphic, or nothing (subclasses may still react).</summary>
public enum SelectionTransition { None, ColorTint }
