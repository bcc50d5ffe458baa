namespace Rokalt.Game.Ui;

/// <summary>Which label of a price button shows the price; Quaternary shows it on none.</summary>
public enum TextOrder
{
    Primary = 0,
    Secondary = 1,
    Tertiary = 2,
    Quaternary = 3,
}
