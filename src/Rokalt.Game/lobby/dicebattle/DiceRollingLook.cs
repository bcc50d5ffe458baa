using Rokalt.Engine;

namespace Rokalt.Game.Lobby;

/// <summary>The tumbling dice shown while a hand rolls: each die turns and flips through its faces in turn.</summary>
public class DiceRollingLook : Behaviour
{
    public const float faceSeconds = 0.08f;
    public const float degreesPerSecond = 720;

    public List<Image> dice = new();
    public List<Sprite?> faces = new();
    float clock;

    protected override void update()
    {
        base.update();
        clock += Time.deltaTime;
        var step = (int)(clock / faceSeconds);
        for (var i = 0; i < dice.Count; i++)
        {
            var d = dice[i];
            if (d == null) continue;
            d.transform.localRotationZ = (i % 2 == 0 ? 1 : -1) * clock * degreesPerSecond;
            if (faces.Count > 0) d.sprite = faces[(step + i * 3) % faces.Count];
        }
    }
}
