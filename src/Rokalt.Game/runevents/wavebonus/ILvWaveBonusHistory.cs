using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>One wave bonus the run received: its name in its own colour and what it does.</summary>
public class ILvWaveBonusHistory : Behaviour
{
    public Text? textName;
    public Text? textEffect;

    public WaveBonusAsset? asset { get; private set; }

    public void setData(WaveBonusAsset? waveBonusAsset)
    {
        asset = waveBonusAsset;
        if (waveBonusAsset == null) return;
        if (textName.isAlive())
        {
            textName.text = waveBonusAsset.displayName;
            textName.color = waveBonusAsset.colorTextName;
        }
        if (textEffect.isAlive()) textEffect.text = WaveBonusHelper.getStringWaveBonusEffect(waveBonusAsset);
    }
}
