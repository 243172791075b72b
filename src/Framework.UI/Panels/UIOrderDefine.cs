/*
 * Fixes the draw order of panel layers as constants that rise in declaration order from 0 to 1200,
 * with gaps of 50 or 100. Being const, they are compiled into calling assemblies, which need
 * rebuilding after a change.
 */
namespace com.framework.ui;

/// <summary>Sorting orders of panels: a higher order is drawn over a lower one.</summary>
public static class UIOrderDefine
{
    public const int Scene = 0;
    public const int Bottom = 100;
    public const int BottomWindow = 200;
    public const int SpecialBg = 300;
    public const int Middle = 400;
    public const int MiddleWindow = 500;
    public const int DialogPanel = 550;
    public const int TopBar = 600;
    public const int ChildWindow = 700;
    public const int ChildTipWindow = 750;
    public const int Top = 800;
    public const int Tutorial = 850;
    public const int TipWindow = 900;
    public const int Notice = 1000;
    public const int Server = 1100;
    public const int Click = 1200;
}
