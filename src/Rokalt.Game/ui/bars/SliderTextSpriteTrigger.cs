namespace Rokalt.Game.Ui;

/// <summary>A <see cref="SliderText"/> whose fill shows <see cref="fulfilled"/> once the value reaches 1 and <see cref="unfulfilled"/> below it.</summary>
public class SliderTextSpriteTrigger : SliderText
{
    public SpriteColor? unfulfilled;
    public SpriteColor? fulfilled;

    public override float value
    {
        get => base.value;
        set
        {
            var look = value < 1f ? unfulfilled : fulfilled;
            if (look != null && imageFill != null)
            {
                imageFill.sprite = look.sprite;
                imageFill.color = look.color;
            }
            base.value = value;
        }
    }
}
