/*
 * A click lists the stage files afresh. With none it shows an error and leaves the panel shut.
 */
namespace WennasWay.Game;

/// <summary>Opens the load panel on the files that there are now.</summary>
public sealed class LoadBtn : Component, IClickable
{
    public void OnClick()
    {
        var files = UserStages.List();
        if (files.Count == 0)
        {
            MapToolErrMsg.Show("You Dont Have ANY Stage File!");
            return;
        }

        EditorPanel.Named(EditorPanel.Load).IsOpen = true;
        var list = Scenes[nameof(ScrollGrid)];
        // Without this, each opening would add its entries to those of the last.
        foreach (var earlier in list.Children)
            earlier.Inactive().Destroy();
        list.With(files.Select(EditorPanels.FileEntry));
    }
}
