using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Whether the in-app rating prompt may be shown: never after the player rated, at most once a calendar day.
/// The day is kept as the full local date (yyyymmdd), so a prompt on the 5th does not block the 5th of later months.
/// Start-up calls <see cref="init"/> so a rating given in an earlier run is remembered.
/// </summary>
public static class RatingHelper
{
    public const string lastDayRequestRatingKey = "RatingHelper.LastDayRequestRating";
    public const string alreadyRatedKey = "RatingHelper.AlreadyRated";

    sealed class State
    {
        public bool alreadyRated;
        public int lastDayRequestRating;
    }

    static readonly RuntimeLocal<State> states = new(() => new State());

    public static bool alreadyRated => states.value.alreadyRated;

    /// <summary>The local date of the last prompt as yyyymmdd; 0 for never.</summary>
    public static int lastDayRequestRating => states.value.lastDayRequestRating;

    public static void init()
    {
        var s = states.value;
        s.lastDayRequestRating = Prefs.getInt(lastDayRequestRatingKey, 0);
        s.alreadyRated = Prefs.getInt(alreadyRatedKey, 0) > 0;
    }

    public static bool canRequestRating()
    {
        var s = states.value;
        return !s.alreadyRated && s.lastDayRequestRating != today();
    }

    /// <summary>Called when the rating popup is made: stored, not flushed.</summary>
    public static void setDayRequestRating()
    {
        var s = states.value;
        s.lastDayRequestRating = today();
        Prefs.setInt(lastDayRequestRatingKey, s.lastDayRequestRating);
    }

    /// <summary>Called when the player submits the rating popup.</summary>
    public static void setRated()
    {
        states.value.alreadyRated = true;
        Prefs.setInt(alreadyRatedKey, 1);
        Prefs.save();
    }

    static int today()
    {
        var d = LocalClock.now;
        return d.Year * 10000 + d.Month * 100 + d.Day;
    }
}
