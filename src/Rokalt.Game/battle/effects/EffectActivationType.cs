namespace Rokalt.Game.Battle;

/// <summary>What a timed effect reports to its owner when its activation changes.</summary>
public enum EffectActivationType
{
    Activate = 0,
    Deactivate = 1,
    UpdateValue = 2,
}
