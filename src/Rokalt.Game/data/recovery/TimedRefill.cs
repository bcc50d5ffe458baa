namespace Rokalt.Game.Data;

/// <summary>The one rule of every refill by time: it raises a balance toward its cap and never lowers it.</summary>
public static class TimedRefill
{
    /// <summary>
    /// The balance after <paramref name="steps"/> refill steps of <paramref name="perStep"/> each, stopping at
    /// <paramref name="cap"/>. A balance a reward lifted above the cap stays as it is.
    /// </summary>
    public static int raiseToward(int balance, int steps, int perStep, int cap)
    {
        if (steps < 1 || perStep < 1 || balance >= cap) return balance;
        var raised = Math.Min((long)balance + (long)steps * perStep, cap);
        return Balance.clamp(Math.Max(balance, raised));
    }
}
