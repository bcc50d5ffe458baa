namespace Rokalt.Game;

/// <summary>Buff and spell descriptions. Start-up late-initialises them; the texts arrive with the spell data.</summary>
public static class SpellText
{
    public static void lateInit()
    {
    }
}
