namespace com.framework.ui;

/// <summary>The aspects of an object that a page can set.</summary>
[Flags]
public enum EControllerType
{
    None = 0,
    Visible = 1,
    Position = 2,
    Rotation = 4,
    Scale = 8,
    Color = 16,
    Text = 32,
    Icon = 64,
    Controller = 128,
}
