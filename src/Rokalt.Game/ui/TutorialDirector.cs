using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// The root of one tutorial overlay, as the UI root loads it. The tutorial runs <see cref="onTutEndedOrSkipped"/>
/// when it ends or is skipped; its steps arrive with the lobby's tutorials.
/// </summary>
public class TutorialDirector : Behaviour
{
    public Action? onTutEndedOrSkipped;
}
