using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>Gem rewards dropped on the board; no gem appears until the gems land, and no instance is placed yet.</summary>
public class GemSpawner : SingletonBehaviour<GemSpawner>
{
    public GemItem? spawnGemItemReward(Player player, Action? onComplete, bool isImmediately, Vector3 pos) => null;
}
