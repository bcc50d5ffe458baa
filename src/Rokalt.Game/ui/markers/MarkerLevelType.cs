namespace Rokalt.Game.Ui;

/// <summary>How a level marker shows a level.</summary>
public enum MarkerLevelType
{
    NumberOnly = 0,
    ShortText = 1,
    LongText = 2,
}
