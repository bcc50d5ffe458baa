/*
 * Names the states Selectable derives from its flags, Disabled taking precedence.
 */
namespace Rokalt.Engine;

public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }
