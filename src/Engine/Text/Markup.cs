using System.Globalization;

namespace OddsAndEnds.Engine;

/// <summary>The style that a stretch of text is in. An empty colour or a size of 0 is the label's own.</summary>
internal readonly record struct TextStyle(Color? Color, float Size, bool Bold);

/// <summary>Follows the tags color, size and b through a text. Anything else in angle brackets is ordinary text.</summary>
internal sealed class Markup
{
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private int _boldDepth;

    public TextStyle Style =>
        new(_colors.Count > 0 ? _colors.Peek() : null, _sizes.Count > 0 ? _sizes.Peek() : 0, _boldDepth > 0);

    public void Reset()
    {
        _colors.Clear();
        _sizes.Clear();
        _boldDepth = 0;
    }

    /// <summary>Applies the tag that <paramref name="text"/> starts with and returns its length; 0 when there is none.</summary>
    public int ReadTag(ReadOnlySpan<char> text)
    {
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        return end > 0 && Apply(text[1..end]) ? end + 1 : 0;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim("\"'");
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "color=" when Color.TryParse(value, out var color):
                _colors.Push(color);
                return true;
            case "size=" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000:
                _sizes.Push(size);
                return true;
            case "b":
                _boldDepth++;
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "/b":
                _boldDepth = Math.Max(0, _boldDepth - 1);
                return true;
            default:
                return false;
        }
    }
}
