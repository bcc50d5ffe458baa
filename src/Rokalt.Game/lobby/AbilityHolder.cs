using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// One ability node of the research screen: its buff and its ring (0 is the innermost, which sets its price).
/// Its index in <see cref="UiListItemAbility.listHolder"/> is the ability id the research data stores.
/// </summary>
public class AbilityHolder : Behaviour
{
    public BuffFormation buffFormation = new();
    public int ringIndex;
}
