namespace WennasWay.Game;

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
