using Rokalt.Game.Battle;

namespace Rokalt.Game.Data;

/// <summary>
/// The picked tower and tower levels. Start-up does not initialise it and the game has no tower table, so its
/// stores stay uncompleted (reads answer the defaults of an unfinished store, with a log line) until something
/// calls <see cref="init"/>, and a tower adds nothing to a run.
/// </summary>
public sealed class TowerHelper : DataModule<TowerHelper>, IPrefKeyHolder, ICurrentPickHolder<TowerHelper>, ILevelHolder
{
    public const int defaultTowerId = 1;

    /// <summary>Only a child key of the stores: never completed itself.</summary>
    public PrefKey? mPrefKey { get; set; } = new(PrefKeyScope.TowerHelper);

    public CurrentPickHelper<TowerHelper> mCurrentPick { get; set; } = new();

    public LevelHelper mLevel { get; set; } = new();

    public static CurrentPickHelper<TowerHelper> towerPick => instance.mCurrentPick;

    public static LevelHelper towerLevels => instance.mLevel;

    public override void init()
    {
        mCurrentPick.init(defaultTowerId, null, mPrefKey!);
        mLevel.init(new List<int> { defaultTowerId }, 1, mPrefKey!);
    }

    /// <summary>Always null: there is no tower table.</summary>
    public static TowerAsset? getTowerAsset(int id) => null;

    public static string getStringTowerEffect(TowerAsset? towerAsset) => towerAsset?.effect?.getFormattedContent() ?? "";

    public static OutterBuff buildTowerBuff() => new();
}
