using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// One or more hero figures shown together (in the world or inside a UI rect) that idle, walk, and answer a tap with
/// an attack drawn at random from <see cref="listAnimAttack"/>, one pick shared by all of them. The one-off
/// animations (attack, hit, win) go back to idle by themselves.
/// </summary>
public class HeroSpinePreview : Behaviour
{
    public const int track = 0;

    public string animIdle = FigureNames.idle;
    public string animWalk = FigureNames.move;
    public List<string> listAnimAttack = [.. FigureNames.attacks];
    public string animHit = FigureNames.hit;

    /// <summary>The cheer of a hero just bought or upgraded: the figures' skill pose.</summary>
    public string animWin = FigureNames.skill;

    public List<SkeletonAnimation> listSkeleton = new();
    public List<UiFigure> listUiFigure = new();

    /// <summary>The attack the last tap drew; none before the first.</summary>
    public string? lastAttack { get; private set; }

    public virtual void showAnimAttack()
    {
        // a look only: drawn from the visual generator, so tapping a hero never shifts a seeded run
        if (listAnimAttack.Count == 0) return;
        var name = listAnimAttack[Math.Min(listAnimAttack.Count - 1, (int)(GameRandom.visual.value() * listAnimAttack.Count))];
        if (string.IsNullOrEmpty(name)) return;
        lastAttack = name;
        playOnceThenIdle(name);
    }

    public virtual void showAnimWalk() => playLoop(animWalk);

    public virtual void showAnimIdle() => playLoop(animIdle);

    public void showAnimHit() => playOnceThenIdle(animHit);

    public void showAnimWin() => playOnceThenIdle(animWin);

    /// <summary>A tap on the preview.</summary>
    public void onClick() => showAnimAttack();

    void playLoop(string name)
    {
        foreach (var state in states()) state.setAnimation(track, name, loop: true);
    }

    void playOnceThenIdle(string name)
    {
        foreach (var state in states())
        {
            state.setAnimation(track, name, loop: false);
            state.addAnimation(track, animIdle, loop: true, delay: 0);
        }
    }

    /// <summary>The tracks of every live figure, world ones first.</summary>
    public IEnumerable<AnimationState> states()
    {
        foreach (var skeleton in listSkeleton)
            if (skeleton.isAlive()) yield return skeleton.state;
        foreach (var figure in listUiFigure)
            if (figure.isAlive() && figure.state != null) yield return figure.state;
    }
}
