using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>A follow-up that a timed effect starts when it expires, if its validator agrees.</summary>
public class SequentialEffect
{
    public TimedEffect? effectBuilder;
    public RcCallback<bool> activationValidator = static () => true;

    public SequentialEffect(TimedEffect? effectBuilder, RcCallback<bool>? activationValidator = null)
    {
        this.effectBuilder = effectBuilder;
        if (activationValidator != null) this.activationValidator = activationValidator;
    }
}
