using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>
/// A hero model driven by a state machine instead of a skeleton: idle, move and attack are states of its first
/// layer. Its speed is only remembered, as the state machine keeps its own.
/// </summary>
public class HeroModelAnimator : CharacterAnimationModel
{
    public Animator? animator;
    public string animIdle = "idle";
    public string animMove = "move";
    public string animAttack = "attack";

    public override void playAnimMove() => play(animMove);

    public override void playAnimAttack() => play(animAttack);

    public override void playAnimIdle() => play(animIdle);

    void play(string state)
    {
        if (animator.isAlive() && !string.IsNullOrEmpty(state)) animator.play(state, 0);
    }
}
