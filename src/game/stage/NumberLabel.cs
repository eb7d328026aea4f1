namespace WennasWay.Game;

/// <summary>The small mark by which the editor tells one variant of an object from another.</summary>
public static class NumberLabel
{
    public static void Show(SceneObject owner, string text, Color color)
    {
        var label = Engine.Current.Resources.Template(Prefabs.NumberLabel).Instantiate(owner).Get<WorldText>();
        label.Text = text;
        label.Color = color;
    }
}
