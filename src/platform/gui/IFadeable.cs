namespace WennasWay.Platform.Gui;

/// <summary>A panel or a widget, as an <see cref="AlphaTween"/> sees it.</summary>
internal interface IFadeable
{
    float Alpha { set; }
}
