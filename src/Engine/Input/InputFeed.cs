namespace OddsAndEnds.Engine;

/// <summary>Where a host hands in what the player does. It is acted on, in order, at the start of the next frame.</summary>
public static class InputFeed
{
    private static readonly Queue<Entry> Queue = [];

    private enum Kind
    {
        Rest,
        Move,
        Press,
        Release,
        Leave,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        Composition,
        FocusLost,
    }

    /// <summary>The mouse or a finger is at this pixel of the window.</summary>
    public static void MovePointer(Vector2 position) => Queue.Enqueue(new Entry(Kind.Move, position));

    public static void PressPointer() => Queue.Enqueue(new Entry(Kind.Press));

    public static void ReleasePointer() => Queue.Enqueue(new Entry(Kind.Release));

    /// <summary>The mouse has left the window, or the finger has lifted: nothing is hovered any more.</summary>
    public static void RemovePointer() => Queue.Enqueue(new Entry(Kind.Leave));

    /// <summary>Up is positive.</summary>
    public static void TurnWheel(float notches) => Queue.Enqueue(new Entry(Kind.Wheel, new Vector2(0, notches)));

    /// <summary>Also for each repeat of a held key.</summary>
    public static void PressKey(Key key) => Queue.Enqueue(new Entry(Kind.KeyDown, Key: key));

    public static void ReleaseKey(Key key) => Queue.Enqueue(new Entry(Kind.KeyUp, Key: key));

    public static void TypeText(string text) => Queue.Enqueue(new Entry(Kind.Text, Text: text));

    /// <summary>The unfinished text of an input method; empty when it has none.</summary>
    public static void Compose(string text) => Queue.Enqueue(new Entry(Kind.Composition, Text: text));

    /// <summary>The window will not hear of the keys and the button coming up, so they are let go now, without a click.</summary>
    public static void LoseFocus() => Queue.Enqueue(new Entry(Kind.FocusLost));

    internal static void Dispatch()
    {
        Input.BeginFrame();
        Queue.Enqueue(new Entry(Kind.Rest));
        while (Queue.TryDequeue(out var entry))
        {
            try
            {
                Handle(entry);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    internal static void Reset()
    {
        Queue.Clear();
        Input.BeginFrame();
        Input.ReleaseAll();
        Pointer.Reset();
    }

    private static void Handle(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Rest: Pointer.Update(); break;
            case Kind.Move: Pointer.Move(entry.Amount); break;
            case Kind.Press: Pointer.Press(); break;
            case Kind.Release: Pointer.Release(mayClick: true); break;
            case Kind.Leave: Pointer.Leave(); break;
            case Kind.KeyDown: Input.Press(entry.Key); break;
            case Kind.KeyUp: Input.Release(entry.Key); break;
            case Kind.Text: Input.Typist()?.Type(entry.Text); break;
            case Kind.Composition: Input.Typist()?.Compose(entry.Text); break;
            case Kind.Wheel:
                Input.Turn(entry.Amount.Y);
                Pointer.Scroll(entry.Amount.Y);
                break;
            case Kind.FocusLost:
                Input.ReleaseAll();
                Pointer.Release(mayClick: false);
                break;
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Amount = default, Key Key = default, string Text = "");
}
