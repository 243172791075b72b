namespace OddsAndEnds.Engine;

/// <summary>Hides, and keeps the pointer from, whatever the object and its children have outside its rectangle.</summary>
public sealed class Clip : Behaviour
{
    /// <summary>How far inside the rectangle the cut lies.</summary>
    public Thickness Padding
    {
        get;
        set
        {
            field = value;
            SceneObject.NoteVisibleChange();
        }
    }
}
