namespace com.framework.ui;

/// <summary>The sounds that widgets make unless a layout gives them others.</summary>
public static class UISound
{
    public const string Click = "UI_Click_1";
    public const string Hover = "UI_Hover";
    public const string Window = "UI_Window";

    public static void Play(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            AudioManager.Instance.PlaySound(name, 1);
    }
}
