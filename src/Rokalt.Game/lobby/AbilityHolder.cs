using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One ability node of the research screen: its buff and its ring (0 is the innermost, which sets its price).
/// Its index in <see cref="UiListItemAbility.listHolder"/> is the ability id the research data stores.
/// </summary>
public class AbilityHolder : Behaviour
{
    public BuffFormation buffFormation = new();
    public int ringIndex;

    /// <summary>Whether the ability is learnt; set by the research screen when it fills its nodes.</summary>
    public bool isUnlocked;

    /// <summary>Whether the ability can be learnt now; set by the research screen when it fills its nodes.</summary>
    public bool isUpgradable;

    /// <summary>Shows the ability's details. The details panel is not built yet, so the request goes to the log.</summary>
    public void onClick() => Log.info($"popup: ability info ({buffFormation.buffType})");
}
