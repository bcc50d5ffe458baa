/*
 * Tags show and hide events; renaming a member changes the analytics text.
 */
namespace Rokalt.Game.Shop;

/// <summary>The advertisement formats.</summary>
public enum AdFormat
{
    Interstitial = 0,
    Rewarded = 1,
    Banner = 2,
    AppOpen = 3,
}
