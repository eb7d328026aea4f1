namespace WennasWay.Game;

/// <summary>Saves under the name in the toolbar.</summary>
public sealed class SaveBtn : Component, IClickable
{
    public void OnClick() => MapToolMgr.getInstance.Save(MapToolMgr.MapName.Value);
}
