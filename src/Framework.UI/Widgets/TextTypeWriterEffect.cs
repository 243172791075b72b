namespace com.framework.ui;

/// <summary>Reveals the label on its object one character at a time, without laying the text out again.</summary>
public sealed class TextTypeWriterEffect : Behaviour
{
    private int _num;
    private int _maxNum;
    private double _lastTime;

    /// <summary>Seconds between two characters.</summary>
    public float typeDelta { get; set; } = 0.05f;

    public bool IsTextOver => _num >= _maxNum;

    private Text label =>
        field ??= Owner.Get<Text>() ?? throw new InvalidOperationException($"'{Owner.Path}' has no text to type.");

    public bool isTyping() => _num < _maxNum;

    /// <summary>Sets a text of which nothing shows until <see cref="StartEffect"/> or <see cref="ShowAll"/>.</summary>
    public void SetText(string? info)
    {
        Clear();
        label.Value = info ?? "";
    }

    public void Clear()
    {
        label.Value = "";
        _maxNum = 0;
        Reveal(0);
    }

    // Markup is not counted, or typing would seem over while clicks still only finished it.
    public void StartEffect()
    {
        _maxNum = label.CharacterCount;
        Reveal(-1);
    }

    public void ShowAll()
    {
        _maxNum = label.CharacterCount;
        Reveal(_maxNum);
    }

    protected override void Update()
    {
        if (!isTyping() || Clock.Time - _lastTime <= typeDelta)
            return;
        _lastTime = Clock.Time;
        Reveal(_num + 1);
    }

    private void Reveal(int count)
    {
        _num = count;
        label.VisibleCharacters = Math.Max(0, count);
    }
}
