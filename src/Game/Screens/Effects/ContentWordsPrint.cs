/*
 * Compares the text on its object with the content last typed in each FixedUpdate, and starts Type
 * to reveal a new one letter by letter. _isTurning holds the comparison off meanwhile, or each
 * half-typed text would count as new content. What the text holds at Start is taken as known and
 * is not typed.
 */
using System.Collections;
using System.Text.RegularExpressions;

namespace OddsAndEnds.Screens;

/// <summary>Types out every new content of the text on its object.</summary>
public sealed partial class ContentWordsPrint : Behaviour
{
    private Text? _text;
    private string? _txtContent;
    private bool _isTurning;

    public float charactersPerSecond { get; set; } = 60;

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup { get; }

    protected override void Start()
    {
        _text = Owner.Get<Text>();
        _txtContent = _text?.Value;
    }

    protected override void FixedUpdate()
    {
        if (_text is null || _isTurning || _text.Value == _txtContent)
            return;
        _isTurning = true;
        StartRoutine(Type(_text, _text.Value));
    }

    // Hiding the object stops the routine; the next content must still be typed.
    protected override void OnDisable()
    {
        StopAllRoutines();
        _isTurning = false;
    }

    private IEnumerator Type(Text text, string line)
    {
        // Tags are left out while typing, so none shows half written, and return with the whole
        // line at the end.
        var plain = Markup.Replace(line, "");
        var timer = 0f;
        text.Value = "";
        for (var shown = 1; shown <= plain.Length; shown++)
        {
            // Each letter costs 1 / charactersPerSecond and each frame pays for its own length: at
            // 60 a second, frames of 1/30 second show about two letters each.
            while (timer >= Clock.DeltaTime)
            {
                timer -= Clock.DeltaTime;
                yield return null;
            }
            text.Value = plain[..shown];
            timer += 1 / charactersPerSecond;
        }
        text.Value = _txtContent = line;
        _isTurning = false;
    }
}
