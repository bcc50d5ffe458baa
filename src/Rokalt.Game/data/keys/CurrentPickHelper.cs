using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>
/// The one id currently picked (T only tells the owners apart). Read once at init, then memory and store change
/// together. Under a refused key it starts from the default id and is held in memory only.
/// </summary>
public sealed class CurrentPickHelper<T> : IPrefKeyHolder
{
    public PrefKey? mPrefKey { get; set; } = new(PrefKeyScope.CurrentPick);

    /// <summary>The picked id; the default given to init while nothing is stored (the default is not written).</summary>
    public int currentId;

    /// <summary>Called after a changed id has been stored.</summary>
    public Action? updatedCallback;

    public void init(int defaultId, Action? updatedCallback, params PrefKey[]? childPrefKeys)
    {
        mPrefKey ??= new PrefKey(PrefKeyScope.CurrentPick);
        mPrefKey.init(childPrefKeys);
        currentId = mPrefKey.storeKey is { } key ? Prefs.getInt(key, defaultId) : defaultId;
        this.updatedCallback = updatedCallback;
    }

    /// <summary>Stores a different id, flushes, then calls the callback; the same id changes nothing.</summary>
    public void setId(int id)
    {
        if (id == currentId) return;
        if (mPrefKey is not { isCompleted: true })
        {
            Log.error($"pick {mPrefKey} set to {id} before its init; nothing changes");
            return;
        }
        currentId = id;
        if (mPrefKey.storeKey is { } key)
        {
            Prefs.setInt(key, id);
            Prefs.save();
        }
        updatedCallback?.Invoke();
    }

    public bool isPickedUp(int id) => id == currentId;
}
