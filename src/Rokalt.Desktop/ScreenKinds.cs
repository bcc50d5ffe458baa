using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.SceneBuilders;

namespace Rokalt.Desktop;

/// <summary>What a frame showed when it ended, for measurements.</summary>
public enum ScreenKind { Other, Lobby, Board, Battle }

public static class ScreenKinds
{
    /// <summary>The lobby, the board, a battle popup fighting, or other (loading, transitions, the result).</summary>
    public static ScreenKind current()
    {
        if (SceneTransition.isTransitioning) return ScreenKind.Other;
        var scene = Scenes.activeSceneName;
        if (scene == GameScenes.lobby) return ScreenKind.Lobby;
        // a developer start (--run) builds the board without loading its scene by name
        if (GcRokalt.instance is not { isEnded: false }) return ScreenKind.Other;
        return PopupBattle.instance is { arena: not null, result: GameResult.None } ? ScreenKind.Battle : ScreenKind.Board;
    }
}
