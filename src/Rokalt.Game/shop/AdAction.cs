namespace Rokalt.Game.Shop;

/// <summary>Whether a full-screen advertisement was shown or hidden.</summary>
public enum AdAction
{
    Show = 0,
    Hide = 1,
}
