namespace Rokalt.Game.Shop;

/// <summary>The ad networks; a format's priority lists them as decimal digits. Only <see cref="Qelt"/> has a provider.</summary>
public enum AdNetwork
{
    None = 0,
    Amb = 1,
    Unt = 2,
    Rsn = 3,
    Mx = 4,
    Qelt = 5,
    Wb = 6,
}

/// <summary>What a provider reports for a format.</summary>
public enum AdCallbackKind
{
    LoadFailed = 0,
    LoadSucceeded = 1,
    ShowFailed = 2,
    ShowSucceeded = 3,
    Closed = 4,
    Rewarded = 5,
}

/// <summary>Fed to a show of the manager instead of a network: its kind goes straight to the manager's handler.</summary>
public sealed class AdTestHook
{
    public AdCallbackKind callbackKind;

    public AdTestHook(AdCallbackKind callbackKind) => this.callbackKind = callbackKind;
}
