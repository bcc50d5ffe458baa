/*
 * Records payment and consume calls and answers at once, so a purchase stays in flight until the
 * test reports its outcome to QeltIap.
 */
using Rokalt.Game.Sdk;
namespace Rokalt.Game.Tests.Shop;

/// <summary>A store that takes every payment request and answers restores as told; tests confirm purchases themselves.</summary>
public sealed class FakeStoreClient : IStoreClient
{
    readonly List<ShopItem> items;
    public readonly List<string> payments = new();
    public readonly List<long> consumed = new();
    public bool refusePayments;
    public bool restoreAnswer;
    public bool answerTwice;

    public FakeStoreClient(params ShopItem[] items) => this.items = items.ToList();

    /// <summary>
    /// An empty list reads as null, the state before the store has sent its products.
    /// </summary>
    public IReadOnlyList<ShopItem>? shopItems => items.Count == 0 ? null : items;

    public bool startPayment(string pid, string cpOrderId)
    {
        // Recorded before the answer, so refused requests count too.
        payments.Add(pid);
        return !refusePayments;
    }

    public void consumeItem(long gameOrderId) => consumed.Add(gameOrderId);

    public void restorePurchases(Action<bool> onDone)
    {
        onDone(restoreAnswer);
        if (answerTwice) onDone(restoreAnswer);
    }
}
