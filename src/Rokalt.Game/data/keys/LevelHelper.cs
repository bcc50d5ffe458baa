using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>
/// One integer level per id (0 = not owned), one store entry per id. Nothing is cached: every query reads the
/// store, so a level written by any path is seen at once. Every write is flushed.
/// </summary>
public sealed class LevelHelper : IOwnedHelper, IPrefKeyHolder
{
    public PrefKey? mPrefKey { get; set; } = new(PrefKeyScope.LevelHelper);

    /// <summary>The level at which <see cref="isReachedMaxLevel"/> answers true.</summary>
    public int maxLevel;

    /// <summary>Completes the key with the child keys, then writes the default ids on a first start.</summary>
    public void init(List<int>? listDefaultId, int maxLevel, params PrefKey[]? childPrefKeys)
    {
        this.maxLevel = maxLevel;
        mPrefKey ??= new PrefKey(PrefKeyScope.LevelHelper);
        mPrefKey.init(childPrefKeys);
        setupDefaultLevels(listDefaultId);
    }

    /// <summary>
    /// Only the first default id is tested: when it has no level, the default ids get level 1. So the defaults
    /// come back after any state in which the first default id was lost; a default id that kept a level keeps it.
    /// </summary>
    void setupDefaultLevels(List<int>? listDefaultId)
    {
        if (listDefaultId == null || listDefaultId.Count == 0) return;
        if (getLevel(listDefaultId[0]) > 0) return;
        foreach (var id in listDefaultId)
            if (getLevel(id) <= 0) setLevel(id, 1);
    }

    /// <summary>The id's entry; null (logged) before init, so nothing lands under an unfinished key.</summary>
    string? keyOf(int id) => PrefKey.entryFor(mPrefKey, id, nameof(LevelHelper));

    public int getLevel(int id) => keyOf(id) is { } key ? Prefs.getInt(key, 0) : 0;

    public void setLevel(int id, int level)
    {
        if (keyOf(id) is not { } key) return;
        Prefs.setInt(key, level);
        Prefs.save();
    }

    public bool isOwned(int id) => getLevel(id) > 0;

    public void setOwned(int id) => setLevel(id, 1);

    /// <summary>One level up. Not tested against <see cref="maxLevel"/>: callers ask <see cref="isReachedMaxLevel"/> first.</summary>
    public void upgrade(int id)
    {
        var level = getLevel(id);
        setLevel(id, level == int.MaxValue ? level : level + 1);
    }

    public bool isReachedMaxLevel(int id) => getLevel(id) >= maxLevel;
}
