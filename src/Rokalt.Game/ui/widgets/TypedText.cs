using System.Collections;
using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A label that types its text out at <see cref="charsPerSecond"/> of scaled time and reports once all of it is shown.</summary>
public class TypedText : Behaviour
{
    public const float defaultCharsPerSecond = 40;

    public Text? label;
    public float charsPerSecond = defaultCharsPerSecond;
    public readonly UiEvent onFadedInEntireText = new();

    string fullText = "";
    Routine? typing;

    public bool isComplete { get; private set; } = true;

    public void play(string text)
    {
        fullText = text ?? "";
        stopRoutine(typing);
        isComplete = false;
        write(0);
        typing = startRoutine(type());
    }

    /// <summary>Shows the whole text at once; reports it unless it was already complete.</summary>
    public void showAll()
    {
        stopRoutine(typing);
        typing = null;
        write(fullText.Length);
        if (isComplete) return;
        isComplete = true;
        onFadedInEntireText.invoke();
    }

    IEnumerator type()
    {
        var shown = 0f;
        while (shown < fullText.Length)
        {
            yield return null;
            shown += Time.deltaTime * Math.Max(1f, charsPerSecond);
            write((int)Math.Min(shown, fullText.Length));
        }
        typing = null;
        showAll();
    }

    void write(int count)
    {
        if (label != null) label.text = fullText[..count];
    }

    // a page hidden mid-text loses its routine with the object, so it shows complete when it comes back
    protected override void onDisable()
    {
        if (!isComplete) write(fullText.Length);
        base.onDisable();
    }
}
