using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The research screen's list of ability nodes, in ability-id order. The research buff reads it from the live
/// list or, with no research screen open, from the list's template.
/// </summary>
public class UiListItemAbility : SingletonBehaviour<UiListItemAbility>
{
    public List<AbilityHolder?> listHolder = new();
}
