namespace WennasWay.Platform.Gui;

/// <summary>Told when the language has changed.</summary>
public interface ILocalized
{
    void OnLocalize();
}
