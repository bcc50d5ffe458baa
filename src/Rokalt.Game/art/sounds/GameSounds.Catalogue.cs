/*
 * Ties each sound name to the method that synthesizes it, in one table for effects and one for
 * music beds. The static constructor of the class copies both tables into the name lookup and
 * builds the name lists from them, which drive registration, export and background preparation.
 * Nothing is synthesized while the tables are built: a row holds only a delegate, which runs when
 * its clip is first needed. A new sound needs both a constant and a row here, because a name
 * without a row is not registered, and asking for it logs a warning and gives null.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Art;

public static partial class GameSounds
{
    // The sound manager's own clips and records
    public const string buttonClick = "buttonClick";
    /// <summary>
    /// The string is also the end of the resource path and the exported file's name, so changing it
    /// moves "audio/resourceCollect" and "resourceCollect.wav" together.
    /// </summary>
    public const string resourceCollect = "resourceCollect";
    public const string resultPositive = "resultPositive";
    public const string resultNegative = "resultNegative";
    public const string reward = "reward";

    // The in-run sound set
    public const string jump = "jump";
    public const string startWave = "startWave";
    public const string nextRoll = "nextRoll";
    /// <summary>
    /// Already holds its own settling: the rattle lasts 0.55 s and two knocks follow at 0.6 s and
    /// 0.68 s. The separate diceLand clip has its own pair of knocks.
    /// </summary>
    public const string rollDice = "rollDice";
    public const string buildHouse = "buildHouse";
    public const string tileEvents = "tileEvents";
    public const string tileBoss = "tileBoss";
    public const string playerAttack = "playerAttack";
    public const string attackHit = "attackHit";
    public const string dropItem = "dropItem";
    public const string equipItem = "equipItem";
    public const string tileBad = "tileBad";
    public const string playerDie = "playerDie";
    public const string hpRegen = "hpRegen";

    // Spell shots, the lucky wheel, the dice battle and the rating stars
    public const string soundProjectileRelease = "soundProjectileRelease";
    public const string soundLanding = "soundLanding";
    public const string roulette = "roulette";
    public const string rouletteEnd = "rouletteEnd";
    /// <summary>
    /// A rattle of 1.1 s with no settling knocks, twice as long as the one in rollDice.
    /// </summary>
    public const string clipRoll = "clipRoll";
    /// <summary>
    /// The five star names share one recipe method; the star number comes from the lambda in the
    /// table and is not read from the name.
    /// </summary>
    public const string ratingStar1 = "ratingStar1";
    public const string ratingStar2 = "ratingStar2";
    public const string ratingStar3 = "ratingStar3";
    public const string ratingStar4 = "ratingStar4";
    public const string ratingStar5 = "ratingStar5";

    // Moments the scenes and effects give a sound of their own
    public const string diceLand = "diceLand";
    public const string coinCollect = "coinCollect";
    public const string crit = "crit";
    public const string heroHit = "heroHit";
    public const string enemyDie = "enemyDie";
    public const string heal = "heal";
    public const string bossWarning = "bossWarning";
    public const string newRound = "newRound";
    public const string chestOpen = "chestOpen";
    public const string cardReveal = "cardReveal";
    public const string levelUp = "levelUp";
    public const string popupOpen = "popupOpen";
    public const string popupClose = "popupClose";
    public const string toast = "toast";
    public const string error = "error";

    // Music beds: the lobby's pages, the world page, and the two tracks of the in-run playlist
    public const string bgmLobby = "bgmLobby";
    public const string bgmWorld = "bgmWorld";
    /// <summary>
    /// Third row of the music table, index 2, so its id is 3: "audio/bgmIngame1" and "bgm/3" both
    /// lead to the same cached clip.
    /// </summary>
    public const string bgmIngame1 = "bgmIngame1";
    public const string bgmIngame2 = "bgmIngame2";

    /// <summary>
    /// Names must be unique across this table and the music one, since the static constructor uses
    /// Add, and a duplicate would throw there and leave the whole class unusable. Row order sets
    /// the order of the name list, and so of registration and export, but carries no ids as the
    /// music rows do.
    /// </summary>
    static readonly (string name, Func<string, AudioClip> make)[] effectRecipes =
    {
        (buttonClick, UiSounds.buttonClick),
        (resourceCollect, RewardSounds.resourceCollect),
        (resultPositive, RewardSounds.resultPositive),
        (resultNegative, RewardSounds.resultNegative),
        (reward, RewardSounds.reward),
        (jump, BoardSounds.jump),
        (startWave, BattleSounds.startWave),
        (nextRoll, BoardSounds.nextRoll),
        (rollDice, BoardSounds.rollDice),
        (buildHouse, BoardSounds.buildHouse),
        (tileEvents, BoardSounds.tileEvents),
        (tileBoss, BoardSounds.tileBoss),
        (playerAttack, BattleSounds.playerAttack),
        (attackHit, BattleSounds.attackHit),
        (dropItem, BoardSounds.dropItem),
        (equipItem, BoardSounds.equipItem),
        (tileBad, BoardSounds.tileBad),
        (playerDie, BattleSounds.playerDie),
        (hpRegen, BattleSounds.hpRegen),
        (soundProjectileRelease, BattleSounds.soundProjectileRelease),
        (soundLanding, BattleSounds.soundLanding),
        (roulette, UiSounds.roulette),
        (rouletteEnd, UiSounds.rouletteEnd),
        (clipRoll, BoardSounds.clipRoll),
        (ratingStar1, n => UiSounds.ratingStar(n, 1)),
        (ratingStar2, n => UiSounds.ratingStar(n, 2)),
        (ratingStar3, n => UiSounds.ratingStar(n, 3)),
        (ratingStar4, n => UiSounds.ratingStar(n, 4)),
        (ratingStar5, n => UiSounds.ratingStar(n, 5)),
        (diceLand, BoardSounds.diceLand),
        (coinCollect, RewardSounds.coinCollect),
        (crit, BattleSounds.crit),
        (heroHit, BattleSounds.heroHit),
        (enemyDie, BattleSounds.enemyDie),
        (heal, BattleSounds.heal),
        (bossWarning, BattleSounds.bossWarning),
        (newRound, BoardSounds.newRound),
        (chestOpen, RewardSounds.chestOpen),
        (cardReveal, RewardSounds.cardReveal),
        (levelUp, RewardSounds.levelUp),
        (popupOpen, UiSounds.popupOpen),
        (popupClose, UiSounds.popupClose),
        (toast, UiSounds.toast),
        (error, UiSounds.error),
    };

    /// <summary>Music beds in the order of their ids in the "bgm" folder: 1 is the lobby, 4 the second in-run track.</summary>
    static readonly (string name, Func<string, AudioClip> make)[] musicRecipes =
    {
        (bgmLobby, MusicBeds.bgmLobby),
        (bgmWorld, MusicBeds.bgmWorld),
        (bgmIngame1, MusicBeds.bgmIngame1),
        (bgmIngame2, MusicBeds.bgmIngame2),
    };
}
