namespace WennasWay.Platform.Gui;

/// <summary>
/// Keeps its object's label, or the placeholder of its enabled text input, at a key's text in the current language.
/// </summary>
public class Localizer(string key = "") : Component, ILocalized
{
    public string Key
    {
        get;
        set
        {
            field = value;
            OnLocalize();
        }
    } = key;

    public void OnLocalize()
    {
        if (IsActive && Key != "" && Engine.Strings[Key] is { Length: > 0 } value)
            Show(value);
    }

    protected override void OnEnable() => OnLocalize();

    protected virtual void Show(string value)
    {
        if (Object.TryGet<TextInput>() is { Enabled: true } input)
            input.Placeholder = value;
        else
            Get<Label>().Text = value;
    }
}
