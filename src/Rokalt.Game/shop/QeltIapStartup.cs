using Rokalt.Engine;
using Rokalt.Game.Sdk;

namespace Rokalt.Game.Shop;

/// <summary>
/// Puts the SDK's store in place when the start-up object wakes, so purchase reports are heard from the first
/// login on, and loads the store's lists 4 s of game time after it starts.
/// </summary>
public sealed class QeltIapStartup : Behaviour
{
    public const float listDelaySeconds = 4f;

    protected override void awake()
    {
        base.awake();
        if (QeltIap.storeClient is not SdkStoreClient) QeltIap.storeClient = new SdkStoreClient(BexonSDKUserPayment.instance);
    }

    protected override void start()
    {
        base.start();
        startRoutine(loadListsLater());
    }

    IEnumerator loadListsLater()
    {
        yield return new SecondsWait(listDelaySeconds);
        (QeltIap.storeClient as SdkStoreClient)?.loadLists();
    }
}
