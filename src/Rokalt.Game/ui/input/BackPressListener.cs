namespace Rokalt.Game.Ui;

/// <summary>Answers the back key. True: handled, drop me from the stack; false: ignored, I stay on top.</summary>
public interface BackPressListener
{
    bool onBackPress();
}
