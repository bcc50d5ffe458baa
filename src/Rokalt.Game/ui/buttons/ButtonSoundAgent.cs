using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>Bound to a button's click: the click sound, when the sound service is up.</summary>
public class ButtonSoundAgent : Behaviour
{
    public void play() => SoundManager.instance?.playButtonClick();
}
