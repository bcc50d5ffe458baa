using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A fighter's HP bar on a canvas: a filled image and an optional label, told what to show.</summary>
public class UiHpBar : Behaviour
{
    /// <summary>Whether the label shows; applied when the bar starts.</summary>
    public bool isShowText = true;

    /// <summary>A filled image: its fill amount is the share of HP left.</summary>
    public Image? imageFill;

    public Text? textValueHp;

    protected override void start()
    {
        base.start();
        showText(isShowText);
    }

    /// <summary>The share of HP left, 0 to 1.</summary>
    public void updateValue(float value)
    {
        if (imageFill != null) imageFill.fillAmount = value;
    }

    public void setText(string textValue)
    {
        if (textValueHp != null) textValueHp.text = textValue;
    }

    public void showText(bool isShowText)
    {
        this.isShowText = isShowText;
        textValueHp?.sceneObject.setActive(isShowText);
    }
}
