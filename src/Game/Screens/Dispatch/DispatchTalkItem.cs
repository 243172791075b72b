using System.Collections;

namespace OddsAndEnds.Screens;

/// <summary>A bubble of the talk log, which pops up and types its sentence.</summary>
public sealed class DispatchTalkItem : Behaviour
{
    private const float LetterSeconds = 0.05f;
    private const float PopupSeconds = 0.5f;

    private Routine? typingCoroutine;

    public Image? img_hand { get; set; }
    public Text text_talk { get; set; } = null!;
    public string fullText { get; set; } = "";
    public bool isTyping { get; private set; }
    public Action? OnTypingComplete { get; set; }

    // A scene object is its own opacity group and rectangle.
    private SceneObject canvasGroup => Owner;
    private SceneObject rectTransform => Owner;

    public void Init(string text)
    {
        fullText = text;
        PlayTypewriterEffect();
    }

    public void PlayTypewriterEffect()
    {
        typingCoroutine?.Stop();
        typingCoroutine = StartRoutine(Type());
    }

    public void ShowFullText()
    {
        typingCoroutine?.Stop();
        FinishTyping();
    }

    public void PlayPopupAnimation() => StartRoutine(Tween.Over(PopupSeconds, ShowPopup));

    // Parking the screen ends the routine, and must not leave the bubble half faded.
    protected override void OnDisable() => ShowPopup(1);

    private void ShowPopup(float progress)
    {
        canvasGroup.Alpha = progress;
        rectTransform.Scale = new Vector2(float.Lerp(0.8f, 1, progress));
    }

    private IEnumerator Type()
    {
        isTyping = true;
        text_talk.Value = "";
        foreach (var letter in fullText.EnumerateRunes())
        {
            text_talk.Value += letter;
            yield return Wait.Seconds(LetterSeconds);
        }
        FinishTyping();
    }

    private void FinishTyping()
    {
        text_talk.Value = fullText;
        isTyping = false;
        OnTypingComplete?.Invoke();
    }
}
