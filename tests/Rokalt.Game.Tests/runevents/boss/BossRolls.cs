namespace Rokalt.Game.Tests.RunEvents;

/// <summary>Rolls made in a run so far, read from the boss countdown: seven for every event that reset it, plus the rolls since.</summary>
public static class BossRolls
{
    public static int counted(GcRokalt run) =>
        GcRokalt.rollsPerBossEvent * (UiCountdownBossEvent.instance?.eventCount ?? 0)
        + GcRokalt.rollsPerBossEvent - run.countRollLeftUntilBossEvent;
}
