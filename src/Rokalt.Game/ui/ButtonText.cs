using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// A button whose object holds a main text label and, on some buttons, further labels among its active
/// descendants. Stand-in until the UI toolkit's button lands: the helpers only read the labels under its object.
/// </summary>
public class ButtonText : Behaviour
{
}
