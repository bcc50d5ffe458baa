using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>An enemy drawn by an animation state machine: attacks and skills play one fixed state; hits play nothing.</summary>
public class EnemyAnimator : CharacterAnimationModel
{
    /// <summary>The state that attacks and skills play.</summary>
    public const string attackStateName = "attack";

    public Animator? animator;

    /// <summary>The picture on the state machine's object; unset when there is no state machine.</summary>
    public Image? image;

    protected override void awake()
    {
        base.awake();
        animator ??= getComponent<Animator>();
        if (animator.isAlive()) image = animator.getComponent<Image>();
    }

    public override void setTimeScale(float timeScale)
    {
        base.setTimeScale(timeScale);
        if (animator.isAlive()) animator.speed = timeScale;
    }

    public override void playAnimSkill() => playAttackState();

    public override void playHitAnimation() { }

    public override void playAnimAttack() => playAttackState();

    void playAttackState()
    {
        if (animator.isAlive()) animator.play(attackStateName);
    }
}
