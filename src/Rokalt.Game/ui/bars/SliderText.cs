using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// A slider with a progress label and a fill image reachable for tinting and swapping. Parts left unset are taken
/// when it wakes: the slider on the same object, the first label below it and the first image under the slider's
/// fill rectangle.
/// </summary>
public class SliderText : Behaviour
{
    public Slider? slider;
    public Text? textProgress;
    public Image? imageFill;

    public virtual float value
    {
        get => slider?.value ?? 0f;
        set
        {
            if (slider != null) slider.value = value;
        }
    }

    protected override void awake()
    {
        base.awake();
        slider ??= getComponent<Slider>();
        textProgress ??= getComponentInChildren<Text>(true);
        if (imageFill == null && slider?.fillRect != null) imageFill = slider.fillRect.sceneObject.getComponentInChildren<Image>(true);
    }

    public void setText(string text)
    {
        if (textProgress != null) textProgress.text = text;
    }

    public void setFillColor(Color color)
    {
        if (imageFill != null) imageFill.color = color;
    }

    public void setImageFill(Sprite? sprite)
    {
        if (imageFill != null) imageFill.sprite = sprite;
    }
}
