namespace Rokalt.Game.RunEvents;

/// <summary>
/// A view shown on one tab of the status popup; the popup inits each one under its tab as it starts. The status
/// panel is one; the blessings list mounts under the popup's blessing tab as another.
/// </summary>
public interface IStatusTab
{
    void init();
}
