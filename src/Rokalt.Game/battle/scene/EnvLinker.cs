using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Battle;

/// <summary>The battle scene's shared places and pools, set by its template and read by whoever needs them.</summary>
public class EnvLinker : SingletonBehaviour<EnvLinker>
{
    public Transform? enemyContainer;
    public Transform? spellContainer;

    /// <summary>The main player's HP bar, with its label.</summary>
    public SliderText? mainPlayerHpBar;

    public ObjectPooler? enemyExplosionPooler;
}
