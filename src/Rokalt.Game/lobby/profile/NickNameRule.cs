using System.Text;
using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

/// <summary>What a nickname may be: 3 to 20 characters, each a letter or a digit of any script.</summary>
public enum NickNameCheck
{
    Valid,
    Empty,
    TooShort,
    TooLong,
    NotLetterOrDigit,
}

public static class NickNameRule
{
    public const int minLength = 3;
    public const int maxLength = 20;

    /// <summary>
    /// Checks a typed name. Characters are counted as Unicode scalars, the way the input field counts them, so a
    /// letter outside the basic plane is one character; anything that is not a letter or a digit (a space, a mark,
    /// a tag's bracket) makes the name invalid.
    /// </summary>
    public static NickNameCheck check(string? text)
    {
        if (string.IsNullOrEmpty(text)) return NickNameCheck.Empty;
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsLetterOrDigit(rune)) return NickNameCheck.NotLetterOrDigit;
            count++;
        }
        if (count < minLength) return NickNameCheck.TooShort;
        if (count > maxLength) return NickNameCheck.TooLong;
        return NickNameCheck.Valid;
    }

    public static bool isValid(string? text) => check(text) == NickNameCheck.Valid;

    /// <summary>The reason shown for a refused name.</summary>
    public static string reason(NickNameCheck check) => check switch
    {
        NickNameCheck.Empty => GameText.get(TextKeys.nickInvalidEmpty),
        NickNameCheck.TooShort => GameText.get(TextKeys.nickInvalidShort),
        NickNameCheck.TooLong => GameText.get(TextKeys.nickInvalidLong),
        NickNameCheck.NotLetterOrDigit => GameText.get(TextKeys.nickInvalidChars),
        _ => "",
    };
}
