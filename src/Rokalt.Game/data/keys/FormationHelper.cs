using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// Numbered formations (1 to <see cref="maxFormationId"/>) of asset slots, such as relics placed in slots. The
/// current formation is held in memory and changes together with its stored integer array (an asset id per slot,
/// 0 for an empty slot); every write is flushed. Slots count from 0. Under a refused key the formations live in
/// memory only: nothing is read or written.
/// </summary>
public sealed class FormationHelper<TOwner, TAsset> : ICurrentPickHolder<FormationHelper<TOwner, TAsset>> where TAsset : IdAsset
{
    public CurrentPickHelper<FormationHelper<TOwner, TAsset>> mCurrentPick { get; set; } = new();

    RcCallback<TAsset?, int>? assetGetter;

    /// <summary>The slots of the current formation; an entry may be empty. Its length is the stored array's.</summary>
    public List<TAsset?> listCurrentAsset { get; private set; } = new();

    public int maxFormationId;

    /// <summary>How many slots <see cref="addToEmptySlot"/> may fill.</summary>
    public int slotCount;

    /// <summary>The completed key of the current pick; base of the formation keys. Empty when that key was refused.</summary>
    public string formationKey { get; private set; } = "";

    bool canStore => formationKey.Length > 0;

    /// <summary>The number of the current formation.</summary>
    public int id => mCurrentPick.currentId;

    public void init(RcCallback<TAsset?, int>? assetGetter, int slotCount, int maxFormationId, params PrefKey[]? childPrefKeys)
    {
        this.assetGetter = assetGetter;
        this.maxFormationId = maxFormationId;
        this.slotCount = slotCount;
        var keys = new PrefKey(PrefKeyScope.FormationHelper).addTo(childPrefKeys);
        mCurrentPick.init(1, reload, keys);
        formationKey = mCurrentPick.mPrefKey?.storeKey ?? "";
        listCurrentAsset = new List<TAsset?>();
        reload();
    }

    string keyOf(int formationNumber) => TextUtils.FormatString(PrefKey.formationFormat, formationNumber, formationKey);

    string defaultFlagKey => TextUtils.GetString(PrefKey.formationDefaultPrefix, formationKey);

    /// <summary>Loads the current formation; a missing or unreadable array (logged by the array store) reads as empty.</summary>
    void reload()
    {
        listCurrentAsset.Clear();
        if (!canStore) return;
        foreach (var value in PrefsArrays.GetIntArray(keyOf(id)))
            listCurrentAsset.Add(value <= 0 ? null : assetOf(value));
    }

    TAsset? assetOf(int assetId) => assetGetter == null ? null : assetGetter(assetId);

    /// <summary>Writes the default content into every formation, once per key (the flag survives restarts); true when it wrote.</summary>
    public bool setupDefault(List<int>? listDefaultId)
    {
        if (listDefaultId == null || !canStore) return false;
        if (PrefsArrays.GetBool(defaultFlagKey)) return false;
        PrefsArrays.SetBool(defaultFlagKey, true);
        Prefs.save();
        var defaults = listDefaultId.ConvertAll(assetOf);
        for (var n = 1; n <= maxFormationId; n++) save(defaults, n);
        return true;
    }

    public bool isPickedUp(TAsset? asset) => asset != null && listCurrentAsset.Contains(asset);

    /// <summary>
    /// Puts the asset in the first empty slot below <see cref="slotCount"/> (appending when the list is shorter) and
    /// saves; -1, writing nothing, when every such slot is taken. Whether it is placed already is the caller's test.
    /// </summary>
    public int addToEmptySlot(TAsset? asset)
    {
        if (asset == null) return -1;
        for (var index = 0; index < slotCount; index++)
        {
            if (index >= listCurrentAsset.Count) listCurrentAsset.Add(asset);
            else if (listCurrentAsset[index] == null) listCurrentAsset[index] = asset;
            else continue;
            save(listCurrentAsset);
            return index;
        }
        return -1;
    }

    /// <summary>Empties the slot and saves; an index outside the list is ignored.</summary>
    public void remove(int index)
    {
        if (index < 0 || index >= listCurrentAsset.Count) return;
        listCurrentAsset[index] = null;
        save(listCurrentAsset);
    }

    public void remove(TAsset? asset)
    {
        if (asset == null) return;
        remove(listCurrentAsset.IndexOf(asset));
    }

    /// <summary>Places the asset at the slot; when it sits in another slot already the two slots swap. Saves.</summary>
    public void replace(int index, TAsset? newAsset)
    {
        if (index < 0 || index >= listCurrentAsset.Count)
        {
            Log.warning($"formation {formationKey}: no slot {index} to replace; nothing changes");
            return;
        }
        var placedAt = newAsset == null ? -1 : listCurrentAsset.IndexOf(newAsset);
        if (placedAt >= 0) listCurrentAsset[placedAt] = listCurrentAsset[index];
        listCurrentAsset[index] = newAsset;
        save(listCurrentAsset);
    }

    public void replace(TAsset? fromAsset, TAsset? newAsset)
    {
        var index = fromAsset == null ? -1 : listCurrentAsset.IndexOf(fromAsset);
        if (index < 0)
        {
            Log.warning($"formation {formationKey}: the asset to replace is not placed; nothing changes");
            return;
        }
        replace(index, newAsset);
    }

    /// <summary>Picks another formation number; a change reloads the current formation.</summary>
    public void setFormationId(int newId) => mCurrentPick.setId(newId);

    public void save(List<TAsset?> listAsset) => save(listAsset, id);

    /// <summary>
    /// Stores the list as formation <paramref name="formationNumber"/> and flushes. For the current number the
    /// list becomes the current formation as a copy: a caller that goes on changing its own list changes nothing here.
    /// </summary>
    public void save(List<TAsset?>? listAsset, int formationNumber)
    {
        listAsset ??= new List<TAsset?>();
        var ids = CollectionUtils.extractToArray(listAsset, a => a?.id ?? 0);
        if (formationNumber == id && !ReferenceEquals(listAsset, listCurrentAsset)) listCurrentAsset = new List<TAsset?>(listAsset);
        if (!canStore) return;
        PrefsArrays.SetIntArray(keyOf(formationNumber), ids);
        Prefs.save();
    }
}
