namespace WennasWay.Game;

/// <summary>Told which font the chosen language has.</summary>
public interface ISwitchFont
{
    void SwitchFont(FontType font);
}
