namespace WennasWay.Game;

/// <summary>Saves under the name in the toolbar.</summary>
public sealed class SaveBtn : Component, IClickable
{
    public void OnClick() => MapToolMgr.getInstance.Save(MapToolMgr.MapName.Value);
}

/// <summary>Leaves the editor's menu for the save panel, ready for typing.</summary>
public sealed class SaveAsBtn : Component, IClickable
{
    public void OnClick()
    {
        EditorPanel.CloseAround(this);
        EditorPanel.Named(EditorPanel.Save).IsOpen = true;
        Engine.Gui.Selected = Scenes[SaveConfirm.NamePlate];
    }
}

/// <summary>Saves under the name in the save panel, which stays open if that cannot be done.</summary>
public sealed class SaveConfirm : Component, IClickable
{
    public const string NamePlate = "NamePlate";

    private TextInput Name => field ??= Scenes[NamePlate].Get<TextInput>();

    public void OnClick()
    {
        if (MapToolMgr.getInstance.Save(Name.Value))
            EditorPanel.CloseAround(this);
    }

    protected override void OnStart() => Name.Submitted += OnClick;
}
