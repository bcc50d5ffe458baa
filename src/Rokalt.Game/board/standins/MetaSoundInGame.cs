using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// Stands in for the in-run sound set until it is built. The scene does not place one, so every caller skips its
/// sound, as callers of an absent sound set do.
/// </summary>
public class MetaSoundInGame : SingletonBehaviour<MetaSoundInGame>
{
    public void playSNextRoll() { }
    public void playSStartWave() { }
    public void playSBuildHouse() { }
    public void playSTileEvents() { }
    public void playSTileBad() { }
    public void playSTileBoss() { }
    public void playSRollDice() { }
    public void playSJump() { }
    public void playSPlayerDie() { }
    public void playSHpRegen() { }
    public void playSPlayerAttack() { }
    public void playSAttackHit() { }
}
