namespace Rokalt.Game.Ui;

/// <summary>The side a fitter matches; the other follows from the aspect.</summary>
public enum FitAxis
{
    Width = 0,
    Height = 1,
}
