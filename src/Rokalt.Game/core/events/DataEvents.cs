namespace Rokalt.Game.Core;

// The event records of player data, settings and the device, kept together: some seventy one-line record types would otherwise
// each need a file of their own. Records are values, so every listener hears its own copy.

/// <summary>The raid ticket balance was set.</summary>
public record struct RaidTicketUpdatedEvent;

/// <summary>The stamina was set.</summary>
public record struct StaminaUpdatedEvent;

/// <summary>The music volume changed.</summary>
public record struct UpdateMusicVolumeEvent;

/// <summary>The sound-effect volume changed.</summary>
public record struct UpdateSoundFxVolumeEvent;

/// <summary>The screen orientation changed.</summary>
public record struct ScreenOrientationChangedEvent(ScreenOrientation screenOrientation)
{
}

/// <summary>The run's time scale was set.</summary>
public record struct OnTimeScaleChangedEvent;

/// <summary>Something that can change a notification marker happened.</summary>
public record struct CheckNotificationEvent
{
    public static void trigger() => EventBus.TriggerEvent(new CheckNotificationEvent());
}
