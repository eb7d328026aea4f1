/*
 * Plays small maps drawn as text and checks the picture, weather, sound, text brightness and layer
 * position that belong to her run and to his turn. A test builds its own game, moves it through
 * the phases with Start and Await, then reads the live components by type or by path. The calls
 * have to follow the phases: a start tap leaves a waiting phase, and Await lets frames pass until
 * the next one is reached. Small and Dressed are shared maps, of which Dressed is the wider and
 * has more kinds of elements.
 */
using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Tests.Game;

public sealed class LookTests
{
    /// <summary>In slow motion, the frames to a physics step.</summary>
    private const int SlowMotionStep = 10;

    /// <summary>
    /// Columns are half a unit wide, so the two lines of text stand at x = 4 (column 8) and x = 8
    /// (column 16).
    /// </summary>
    private const string Small = """
        ........".......'.........
        .F..W...................G.
        ##########################
        """;

    private const string Dressed = """
        ...................A..............
        .F..W..01234567.^^.A.a..........G.
        ##################################
        ##################################
        """;

    [Theory]
    [InlineData("1-3")]
    [InlineData("2-3")]
    [InlineData("3-3")]
    [InlineData("4-3")]
    [InlineData("5-2")]
    public void Every_element_has_both_looks_and_shows_his_in_his_turn(string stage)
    {
        // The second act is the larger, so some of its boxes come out of the pool for the first time in his turn.
        using var game = Play.Stage(stage, Small, Dressed, Small).Start();
        // Waiting for STAGE_CHG_FATHER in between makes the last Await mean a new FATHER_WAIT and
        // not the one just left.
        game.Await(FATHER_WAIT).Start().Await(STAGE_CHG_FATHER).Await(FATHER_WAIT);
        Assert.All(game.Driver.Engine.Scenes.FindAll<Background>().Where(element => !element.m_bParticle), element =>
        {
            Assert.NotNull(element.m_wennaBG);
            Assert.NotNull(element.m_fatherBG);
            // If both looks were one picture, the next check would pass without a switch having
            // been made.
            Assert.NotSame(element.m_wennaBG, element.m_fatherBG);
            Assert.Same(element.m_fatherBG, element.Get<SpriteRenderer>().Picture);
        });
        Assert.Equal(Names.HisLook, Assert.Single(game.Driver["Weather"].Children, look => look.Active).Name);
        Assert.Empty(game.Driver.Errors);
    }

    [Fact]
    public void A_memory_keeps_her_look()
    {
        // This too stops at FATHER_WAIT, where the test above finds his pictures, yet here the
        // elements must still be unswitched.
        using var game = Play.HerTurn(Dressed, "2-1").Await(FATHER_WAIT);
        Assert.All(game.Driver.Engine.Scenes.FindAll<Background>(), element =>
        {
            Assert.False(element.m_bFatherScene);
            Assert.NotNull(element.Get<SpriteRenderer>().Picture);
        });
    }

    [Fact]
    public void A_decoration_that_the_chapter_lacks_is_no_crash()
    {
        using var game = Play.Stage("1-3", Small);
        var decoration = ObjectPool.getInstance.m_TopDeco.Instantiate(Act.Current.TopDecos);
        // The index is set before the start tap, so the decoration already has it when the looks
        // are chosen on the way to FATHER_WAIT.
        decoration.Get<BoxDeco>().m_iTopDecoIdx = 99;
        game.Start().Await(FATHER_WAIT);
        Assert.Null(decoration.Get<SpriteRenderer>().Picture);
    }

    [Theory]
    [InlineData("4-2", 0, "amb")]
    [InlineData("4-3", 300, "amb_rain_s")]
    [InlineData("4-4", 1000, "amb_rain_l")]
    public void The_forests_rain_depends_on_the_stage(string stage, float rate, string ambience)
    {
        using var game = Play.HerTurn(Small, stage);
        Assert.Equal(rate, game.Driver[Names.Rain].Get<ParticleEmitter>().Rate);
        Assert.Contains(ambience, game.Sounds);
    }

    [Fact]
    public void Her_lines_show_as_she_passes_and_stay_faintly_in_white_for_him()
    {
        using var game = Play.HerTurn(Small);
        // Index 0 is the line at column 8 and index 1 the one at column 16, so the checks rely on
        // the anchors being found in that order.
        var lines = game.All<TextFloat_Pos>().Select(anchor => TextFloat_UI.Of(anchor.m_objFloatUI!).Object).ToList();
        (float Alpha, Color Ink) Look(int line) =>
            (lines[line].Get<Panel>().Alpha, lines[line][TextFloat_UI.LabelName].Get<Label>().Color);

        // At x = 6 she has passed the first line at 4 but not the second at 8.
        game.Driver.Until(() => game.Her.X > 6);
        Assert.Equal([(1, Color.Black), (0, Color.White)], [Look(0), Look(1)]);

        game.Await(FATHER_WAIT).Start().Driver.Run(seconds: 5, Key.Right);
        Assert.Equal([(0.3f, Color.White), (1, Color.White)], [Look(0), Look(1)]);
    }

    [Theory]
    [InlineData("1-3", '"', 1, 0.3f)]
    [InlineData("1-3", '\'', 0, 1)]
    [InlineData("1-3", '&', 1, 1)]
    [InlineData("2-1", 'm', 0.2f, 0.2f)]
    [InlineData("2-1", 'n', 0, 0.2f)]
    public void A_line_shows_as_brightly_as_its_kind_lets_it_in_each_turn_and_vanishes_in_a_crash(
        string stage, char kind, float inHerRun, float inHisTurn)
    {
        using var game = Play.HerTurn($"""
            ...........{kind}..........................
            ......................................
            .W.........F..........................G.
            ########################################
            """, stage);
        var line = TextFloat_UI.Of(game.Only<TextFloat_Pos>().m_objFloatUI!).Get<Panel>();
        Assert.Equal(inHerRun, Brightest(), 0.001);

        game.Await(FATHER_WAIT).Start();
        Assert.Equal(inHisTurn, Brightest(), 0.001);
        // A crash runs in slow motion, so a single frame might bring no physics step; ten of them
        // span one.
        ReplayCrash.Begin(Act.Current.Daughter.Get<Collider>());
        game.Driver.Wait(SlowMotionStep);
        Assert.Equal(0, line.Alpha);

        float Brightest()
        {
            var brightest = 0f;
            // The wait is the loop's step, so the present frame is read before time moves on. The
            // peak counts because a line can still be dark when the measuring begins.
            for (var frame = 0; frame < 6 * Clock.FramesPerSecond; frame++, game.Driver.Wait())
                brightest = Math.Max(brightest, line.Alpha);
            return brightest;
        }
    }

    [Fact]
    public void The_near_layers_fall_behind_smoothly_even_at_the_pace_of_her_replay()
    {
        using var game = Play.FathersTurn("""
            ..............F..W............................G.
            ################################################
            """);
        var (layer, camera) = (game.Driver[CamBackground.Close], game.Driver[Names.MainCamera]);
        var (layerBefore, cameraBefore) = (layer.Position, camera.Position);
        game.Driver.Run(seconds: 3);
        // Without real camera movement the next check would hold trivially, as half of nothing is
        // nothing.
        Assert.True(camera.Position.X > cameraBefore.X + 0.5);
        // The layer covers half the camera's way: when the camera has gone 2 units, the layer must
        // have gone 1.
        Assert.Equal((camera.Position.X - cameraBefore.X) / 2, layer.Position.X - layerBefore.X, 0.01);
        Assert.Equal(0, layer.Position.Y, 0.001);
    }
}
