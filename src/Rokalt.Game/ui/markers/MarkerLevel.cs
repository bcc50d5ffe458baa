using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>The level text of a row, in a format per kind: one set by <see cref="initFormat"/>, else the built-in one.</summary>
public class MarkerLevel : Behaviour, IMarkerLevel
{
    public Text? textLevel;

    Dictionary<MarkerLevelType, string>? formats;

    public virtual void initFormat(MarkerLevelType type, string format) => (formats ??= new())[type] = format;

    public virtual void setLevel(int level, MarkerLevelType type)
    {
        if (textLevel.alive() is not { } label) return;
        var format = formats != null && formats.TryGetValue(type, out var custom) ? custom : builtInFormat(type);
        label.text = TextUtils.FormatString(format, level);
    }

    public static string builtInFormat(MarkerLevelType type) => GameText.get(type switch
    {
        MarkerLevelType.LongText => TextKeys.markerLevelLong,
        MarkerLevelType.ShortText => TextKeys.markerLevelShort,
        _ => TextKeys.markerLevelNumber,
    });
}
