/*
 * Puts components into a running stage and checks what they do to their object, to its picture or
 * to the game's clock. The test framework makes a new instance of the class for each test, so
 * _game is a fresh stage in her run and Dispose ends it. Add wraps components in an object and
 * hands it to the scenes, after which the driver lets frames pass before the checks. Puff makes
 * dust in a pure colour, which two tests look for among the draw commands to learn when an effect
 * begins to play.
 */
namespace WennasWay.Tests.Game;

/// <summary>The components that none of the game's scenes contains.</summary>
public sealed class SmallComponentTests : IDisposable
{
    private readonly Play _game = Play.HerTurn(Play.Stroll);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Followers_keep_to_her_and_to_the_end_of_a_label()
    {
        var (follower, mount) = (Add(new FollowingRunner()), Add(new WennaCamera()));
        var tail = new SceneObject("Tail", new FollowingLabel());
        _game.Driver[Names.Stretcher].With(Ui.Label("Label", "Wenna", Color.White, width: 600).With(tail));
        _game.Driver.Run(seconds: 0.5);
        // The tail's x of 300 is half the label's width of 600, which is its right end measured
        // from the middle.
        Assert.Equal([_game.Her, _game.Her, new(300, 0)], [follower.Position, mount.Position, tail.LocalPosition]);
    }

    [Fact]
    public void Platforms_switch_colour_both_ways_and_skeletons_keep_his_skin()
    {
        var platform = Add(
            new RectRenderer(1, 1),
            new Background
            {
                m_bPlatform = true,
                m_platform_WennaColor = Color.Red,
                m_platform_FatherColor = Color.Blue,
            });
        var bird = Add(
            new Skeleton { Data = SceneObjectPool.getInstance.m_Interaction_Bird, Skin = "wenna_02" },
            new Background { m_bSpine = true });
        _game.Driver.Wait();
        // The order matters for the bird: it takes fafa_02 in the first pass and must keep it in
        // the second, while the platform goes from blue back to red.
        foreach (var (toFather, color) in new[] { (true, Color.Blue), (false, Color.Red) })
        {
            platform.Get<Background>().ChgBg(toFather);
            bird.Get<Background>().ChgBg(toFather);
            Assert.Equal((color, "fafa_02"), (platform.Get<Renderer>().Color, bird.Get<Skeleton>().Skin));
        }
    }

    [Fact]
    public void A_count_down_lets_time_run_after_a_tap()
    {
        // Time is stopped first, so a scale of 0 after a second shows that the count-down waits
        // for the tap and does not release time by itself.
        TimeMgr.Pause();
        var countDown = Add(new CountDown());
        _game.Driver.Run(seconds: 1);
        Assert.Equal(0, _game.TimeScale);
        _game.Driver.Click(640, 360);
        _game.Driver.Wait();
        Assert.Equal((1, false), (_game.TimeScale, countDown.Active));
    }

    [Fact]
    public void What_is_not_offered_during_her_run_switches_itself_off()
    {
        SceneObject[] offers = [Add(new TryGuardian()), Add(new ForceTouchTuto())];
        _game.Driver.Wait();
        Assert.All(offers, offer => Assert.False(offer.Active));
    }

    [Fact]
    public void The_game_over_and_clear_buttons_load_the_stage_anew()
    {
        foreach (var button in new IClickable[] { new GameOverBtn(), new ClearBtn() })
        {
            // Read again in each pass, since the first button has already replaced it. The scene's
            // name is the same before and after the second load, so only a different instance
            // proves that one took place.
            var status = SceneStatus.getInstance;
            button.OnClick();
            _game.Driver.Wait(5);
            Assert.Equal(SceneNames.Chapter(1), _game.Driver.Scene);
            Assert.NotSame(status, SceneStatus.getInstance);
        }
    }

    [Fact]
    public void A_chapter_background_names_the_stage_and_a_restarter_plays_within_twenty_seconds()
    {
        var picture = Add(new GuiSprite(), new ChapterBackground()).Get<GuiSprite>();
        var puff = Puff(Color.Blue);
        Add(puff, new ParticleRestarter());
        var start = _game.Driver.Engine.Time.Now;
        var frame = new DrawList();
        // The condition runs once a frame and also does work: it moves the dust to the camera, so
        // that it is in view, and draws the frame. Blue without green marks the dust, and any blue
        // above zero will do, so a faded puff counts too.
        _game.Driver.Until(() =>
        {
            puff.Position = CurrentStage.Camera.Position;
            _game.Driver.Engine.Draw(frame);
            return frame.Commands.ToArray().Any(command => command.Tint.G == 0 && command.Tint.B > 0);
        });
        // The lower limit shows that the effect does not play at once, and the 0.1 above twenty
        // leaves room for the frames in which it appears.
        Assert.InRange(_game.Driver.Engine.Time.Now - start, 10, 20.1);
        Assert.Equal("bg_03", picture.SpriteName);
    }

    [Fact]
    public void Clouds_drift_to_their_own_left_and_sorted_particles_go_to_the_back_of_the_front_layer()
    {
        var (level, tilted) = (Add(new Clouds()), Add(new Clouds()));
        // Left is (-1, 0), and a quarter turn makes it (0, -1), so the same drift of 0.03 goes
        // down instead of sideways.
        tilted.LocalRotation = 90;
        var dust = Add(Puff(Color.Blue), new ParticleSorter()).Get<ParticleEmitter>();
        _game.Driver.Run(seconds: 1);

        Assert.True(Vector2.Distance(new Vector2(-0.03f, 0), level.LocalPosition) < 1e-3f, $"{level.LocalPosition}");
        Assert.True(Vector2.Distance(new Vector2(0, -0.03f), tilted.LocalPosition) < 1e-3f, $"{tilted.LocalPosition}");
        Assert.Equal((Layers.FrontObj, -1), (dust.Layer, dust.Order));
    }

    [Fact]
    public void A_door_frame_fits_the_height_of_its_door()
    {
        var door = _game.Driver.Engine.Resources.Template(Prefabs.Door).Build();
        var layout = DoorPosFixer.Of(door);
        // The door is not in the scenes yet, so its blocker has the new height and its border is
        // active before the first frame fits the frame to it.
        layout.Blocker.Scaled(1, 3);
        var frame = BorderColor.Fill(layout.Object[Names.DoorBorder]);
        frame.Active = true;
        _game.Driver.Engine.Scenes.Add(door);
        _game.Driver.Wait();
        // Pieces 0 and 2 share the length 150, while 1 and 3 lie at 0.75 and -0.75, evenly about
        // the middle.
        Assert.Equal(
            [new(5, 150), new(0, 0.75f), new(5, 150), new(0, -0.75f)],
            [frame[0].LocalScale, frame[1].LocalPosition, frame[2].LocalScale, frame[3].LocalPosition]);
    }

    [Fact]
    public void An_overlay_effect_plays_its_first_shown_look_within_twenty_seconds()
    {
        var looks = Add(new ChpaterOverlayParticle()).With(
            new SceneObject(Names.HerLook, Puff(Color.Red)), new SceneObject(Names.HisLook, Puff(Color.Blue)));
        var start = _game.Driver.Engine.Time.Now;
        var frame = new DrawList();
        _game.Driver.Until(() =>
        {
            looks.Position = CurrentStage.Camera.Position;
            _game.Driver.Engine.Draw(frame);
            var tints = frame.Commands.ToArray().Select(command => command.Tint).ToList();
            // Checked in each frame up to the first red puff, so his blue look fails the test even
            // if it plays only briefly before hers.
            Assert.DoesNotContain(tints, tint => tint.R == 0 && tint.G == 0 && tint.B > 0);
            return tints.Any(tint => tint.G == 0 && tint.B == 0 && tint.R > 0);
        });
        Assert.InRange(_game.Driver.Engine.Time.Now - start, 10, 20.1);
    }

    private static ParticleEmitter Puff(Color color) =>
        new() { EffectPath = "Particle/jump_dust_01", Color = color };

    /// <summary>
    /// The object is named after the last component, so the one under test goes last; an empty list
    /// would throw.
    /// </summary>
    private SceneObject Add(params Component[] components) =>
        _game.Driver.Engine.Scenes.Add(new SceneObject(components[^1].GetType().Name, components));
}
