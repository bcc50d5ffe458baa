namespace Rokalt.Game.Data;

/// <summary>Arithmetic of stored balances: never below 0, and saturating at the top instead of wrapping round.</summary>
internal static class Balance
{
    /// <summary><paramref name="balance"/> + <paramref name="amount"/>, kept within 0 .. int.MaxValue.</summary>
    public static int add(int balance, int amount) => clamp((long)balance + amount);

    public static int clamp(long value) => (int)Math.Clamp(value, 0L, int.MaxValue);
}
