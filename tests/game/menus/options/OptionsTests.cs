/*
 * Checks that changes made on the options screen work at once and are still there after a restart.
 * The constructor brings every test to that screen; Relaunch then starts the game again, and the
 * results are read from the manager and from the labels and sprites in the scene.
 */
using static WennasWay.Game.MainUIStatus;
using static WennasWay.Tests.Game.MenuPlay;

namespace WennasWay.Tests.Game;

public sealed class OptionsTests : IDisposable
{
    private readonly GameDriver _game = new();

    public OptionsTests() => _game.ToWorldMap().Open(MenuNames.OptionButton, OPTION);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_switches_survive_a_restart()
    {
        // Music is switched twice and so ends as it began, while sound and iCloud change once; a
        // switch that could only turn off would be caught.
        foreach (var row in new[] { "Sound", "Music", "Music", "iCloud" })
            _game.Click($"{row}/Switch");
        _game.Relaunch();
        _game.Wait();

        Assert.Equal((true, false, false), (Manager.m_bSoundMute, Manager.m_bBgmMute, Manager.m_bCloud));
        Assert.Equal(("Off", "On"), (LabelAt("Sound/Switch/State").Text, LabelAt("Music/Switch/State").Text));
    }

    [Fact]
    public void A_language_changes_texts_fonts_and_logo_at_once_and_survives_a_restart()
    {
        _game.Open("Option_Mobile/Language", LANGUAGE);
        _game.Click("Japanese");
        AssertJapanese();

        _game.Relaunch();
        _game.Wait();
        AssertJapanese();

        void AssertJapanese()
        {
            var heading = LabelAt("OptionPanel/Heading");
            Assert.Equal(("設定", "MPLUSRounded1c-ExtraBold"), (heading.Text, heading.Font?.Name));
            // The Korean row keeps a font of its own, since its caption stays Korean whatever
            // language is chosen.
            Assert.Equal("Jua-Regular", LabelAt("Korean/Caption").Font?.Name);
            Assert.Equal("WW_title_JPN", _game["Logo/Picture"].Get<GuiSprite>().SpriteName);
            // Single also fails when no row or more than one is marked as selected.
            var marked = _game.Engine.Scenes.FindAll<LanguageSelect>().Single(row => row.m_bSelected);
            Assert.Equal("Japanese", marked.Object.Parent!.Name);
        }
    }

    private Label LabelAt(string path) => _game[path].Get<Label>();
}
