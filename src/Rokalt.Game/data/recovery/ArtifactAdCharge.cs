namespace Rokalt.Game.Data;

/// <summary>
/// The artifact advertisement charge: the ArtifactAd row itself, one charge every 4 hours and at most one held.
/// Here "full" means a charge is ready, so its countdown runs only while none is held. It keeps no state of its own.
/// </summary>
public sealed class ArtifactAdCharge : DataModule<ArtifactAdCharge>, TimedValueSource
{
    public TimedRewardId timedId => TimedRewardId.ArtifactAd;

    public int getTimedValueLimit() => 1;

    public bool isFullTimedValue() => TimedRewardTracker.getRewardSnapshot(TimedRewardId.ArtifactAd, false).availableCount > 0;
}
