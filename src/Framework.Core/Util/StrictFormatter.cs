/*
 * Walks the format once from left to right, copying plain text to the output and replacing
 * placeholders of the form {index,width:format}. Run drives the scan; the other methods read at
 * _position and move it past what they consume, so they must be called in the order of the
 * placeholder's parts. Nothing resets _position, so an instance serves for one run.
 */
using System.Globalization;
using System.Text;

namespace com.framework.core;

/// <summary>One scan of a format for <see cref="StringHelper.Format(string, IReadOnlyList{object})"/>.</summary>
internal struct StrictFormatter(string format, IReadOnlyList<object> args, StringBuilder output)
{
    private const string UnmatchedBrace = "右大括号不匹配";
    private const string IndexOutOfRange = "索引超出范围";
    private const string IncompletePlaceholder = "占位符不完整";

    private int _position;

    public string Run()
    {
        while (_position < format.Length)
        {
            char character = format[_position++];
            // A doubled brace yields one: the first is consumed above, Skip consumes the second,
            // and a single brace is appended.
            if (character is not ('{' or '}') || Skip(character))
                output.Append(character);
            else if (character == '{')
                AppendPlaceholder();
            else
                throw new FormatException(UnmatchedBrace);
        }

        return output.ToString();
    }

    private void AppendPlaceholder()
    {
        int index = ReadNumber();
        if (index < 0 || index >= args.Count)
            throw new FormatException(IndexOutOfRange);

        bool alignLeft = false;
        int width = 0;
        if (Skip(','))
        {
            alignLeft = Skip('-');
            // Without digits the width is 0, which adds no padding.
            width = Math.Max(0, ReadNumber());
        }

        string? formatPart = Skip(':') ? ReadFormatPart() : null;
        if (!Skip('}'))
            throw new FormatException(IncompletePlaceholder);

        string value = args[index] is IFormattable formattable
            ? formattable.ToString(formatPart, CultureInfo.InvariantCulture)
            : args[index].ToString() ?? "";
        // "{0,-5:F1}" with 2.5 gives "2.5" followed by two blanks.
        output.Append(alignLeft ? value.PadRight(width) : value.PadLeft(width));
    }

    private int ReadNumber()
    {
        int number = 0;
        while (_position < format.Length && char.IsDigit(format[_position]))
            number = (number * 10) + (format[_position++] - '0');
        return number;
    }

    private string ReadFormatPart()
    {
        int start = _position;
        int end = format.IndexOf('}', start);
        // Without a closing brace the scan moves to the end, where Skip('}') fails and the
        // placeholder is reported as incomplete.
        _position = end < 0 ? format.Length : end;
        return format[start.._position];
    }

    private bool Skip(char expected)
    {
        if (_position >= format.Length || format[_position] != expected)
            return false;

        _position++;
        return true;
    }
}
