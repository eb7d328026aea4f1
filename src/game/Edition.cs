namespace WennasWay.Game;

/// <summary>Which edition runs: the phone's, with the mouse as the finger, or the PC's, with cursor menus.</summary>
public sealed class Edition
{
    private bool _isPc;

    public static bool IsPc
    {
        get => Engine.Current.State<Edition>()._isPc;
        set => Engine.Current.State<Edition>()._isPc = value;
    }
}
