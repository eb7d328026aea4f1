namespace WennasWay.Game;

/// <summary>An entry of the load list.</summary>
public sealed class LoadFileBtn(string fileName) : Component, IClickable
{
    public void OnClick()
    {
        StageLoader.getInstance.LoadStage(fileName);
        EditorPanel.CloseAround(this);
    }
}
