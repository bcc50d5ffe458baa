using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The run's sound effects, one record each, played through the sound service (after the record's delay when it
/// has one). The bad-tile sound goes to the service's stoppable source, so markers turning bad in quick succession
/// restart it instead of piling it up. Without the service, or with a record lacking its clip, nothing sounds.
/// </summary>
public class MetaSoundInGame : SingletonBehaviour<MetaSoundInGame>
{
    public SoundBuilder jump = new();
    public SoundBuilder startWave = new();
    public SoundBuilder nextRoll = new();
    public SoundBuilder rollDice = new();
    public SoundBuilder buildHouse = new();
    public SoundBuilder tileEvents = new();
    public SoundBuilder tileBoss = new();
    public SoundBuilder playerAttack = new();
    public SoundBuilder attackHit = new();
    public SoundBuilder dropItem = new();
    public SoundBuilder equipItem = new();
    public SoundBuilder tileBad = new();
    public SoundBuilder playerDie = new();
    public SoundBuilder hpRegen = new();

    public void playSJump() => play(jump);
    public void playSStartWave() => play(startWave);
    public void playSNextRoll() => play(nextRoll);
    public void playSRollDice() => play(rollDice);
    public void playSBuildHouse() => play(buildHouse);
    public void playSTileEvents() => play(tileEvents);
    public void playSTileBoss() => play(tileBoss);
    public void playSTileBad() => SoundManager.instance?.playClipStoppable(tileBad);
    public void playSPlayerAttack() => play(playerAttack);
    public void playSAttackHit() => play(attackHit);
    public void playSDropItem() => play(dropItem);
    public void playSEquipItem() => play(equipItem);
    public void playSPlayerDie() => play(playerDie);
    public void playSHpRegen() => play(hpRegen);

    static void play(SoundBuilder sound) => SoundManager.instance?.playClip(sound);
}
