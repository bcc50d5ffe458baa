namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    // level markers of list rows, one level number each
    public const string markerLevelNumber = "marker.levelNumber";
    public const string markerLevelShort = "marker.levelShort";
    public const string markerLevelLong = "marker.levelLong";

    // an aspect row in a log line
    public const string ratioRowSpriteFormat = "layout.ratioRowSpriteFormat";
    public const string ratioRowFormat = "layout.ratioRowFormat";
}
