using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>
/// Spare cards per id (T only tells the owners' stores apart). The first card of an id not owned yet unlocks it in
/// the owner's level store instead of being kept. Nothing is cached; every write is flushed.
/// </summary>
public sealed class ReservedCardHelper<T> : IPrefKeyHolder
{
    public PrefKey? mPrefKey { get; set; } = new(PrefKeyScope.ReservedCard);

    IOwnedHelper? ownedHelper;

    public void init(IOwnedHelper? ownedHelper, params PrefKey[]? childPrefKeys)
    {
        this.ownedHelper = ownedHelper;
        mPrefKey ??= new PrefKey(PrefKeyScope.ReservedCard);
        mPrefKey.init(childPrefKeys);
    }

    string? keyOf(int id) => PrefKey.entryFor(mPrefKey, id, nameof(ReservedCardHelper<T>));

    public int getReservedCards(int id) => keyOf(id) is { } key ? Prefs.getInt(key, 0) : 0;

    /// <summary>
    /// Adds <paramref name="amount"/> cards (negative spends). Only a grant unlocks: n cards of an id not owned
    /// give the id and n - 1 spare cards; 0 or a spend never makes an id owned. The count saturates and never
    /// goes below 0 (a larger spend is logged).
    /// </summary>
    public void updateReservedCard(int id, int amount)
    {
        if (amount == 0 || keyOf(id) is not { } key) return;
        if (amount > 0)
        {
            if (ownedHelper == null)
            {
                Log.error($"cards of {mPrefKey} granted before its store was set up; id {id} keeps no cards");
                return;
            }
            if (!ownedHelper.isOwned(id))
            {
                ownedHelper.setOwned(id);
                amount--;
                if (amount <= 0) return;
            }
        }
        var count = (long)getReservedCards(id) + amount;
        if (count < 0)
        {
            Log.warning($"spending {-amount} cards of id {id} under {mPrefKey}, which holds {getReservedCards(id)}; it keeps 0");
            count = 0;
        }
        Prefs.setInt(key, (int)Math.Min(count, int.MaxValue));
        Prefs.save();
    }
}
