using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Board;

/// <summary>The containers of the gameplay scene: the board goes under <see cref="gameplayContainer"/>.</summary>
public class IngameResourceHolder : SingletonBehaviour<IngameResourceHolder>
{
    public SceneObject? gameplayContainer;

    /// <summary>The template the enemy manager copies once per enemy kind for its pools.</summary>
    public Template? enemyPoolTemplate;
}
