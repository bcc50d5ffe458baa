/*
 * Tells which spin button the popup offers, and whether the wheel is turning.
 */
namespace Rokalt.Game.Lobby;

public enum SpinMode
{
    Free = 0,
    WatchAd = 1,
    WatchAllAds = 2,
}

public enum SpinState
{
    None = 0,
    Spin = 1,
}
