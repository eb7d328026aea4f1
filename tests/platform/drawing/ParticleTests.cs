/*
 * Plays particle effects through an emitter and checks what is drawn after a number of frames, at
 * 60 frames to the second. A test wraps its own JSON fields with Effect, adds an emitter for that
 * content, advances the box and reads the particles back through Drawn.
 */
namespace WennasWay.Tests.Platform;

public sealed class ParticleTests
{
    /// <summary>
    /// After one second, speed 2 with drag 1 gives x = 2(1 - 1/e) = 1.264, and gravity 1 under that
    /// drag gives y = -(1 - 0.632) = -0.368.
    /// </summary>
    [Theory]
    [InlineData("\"drag\": 0", 2, 0)]
    [InlineData("\"gravity\": 4", 2, -2)]
    [InlineData("\"drag\": 1, \"gravity\": 1", 1.264f, -0.368f)]
    public void A_burst_flies_on_from_where_it_was_played_and_dies(string forces, float x, float y)
    {
        using var content = Effect($""" "burst": 3, "lifetime": 2, "speed": 2, "angle": 0, {forces} """);
        var emitter = content.Add(new ParticleEmitter { EffectPath = TempContent.Subject });
        emitter.Play();
        emitter.Position = new Vector2(5, 5);

        content.Box.Advance(60);
        Assert.Equal(3, content.Drawn().Count(particle => Vector2.Distance(particle.Position, new(x, y)) < 0.001));
        // This makes 121 frames, one past the lifetime of 2 seconds.
        content.Box.Advance(61);
        Assert.Empty(content.Drawn());
    }

    [Fact]
    public void Prewarmed_rain_fills_its_area_at_the_rate_set_before_its_first_frame()
    {
        using var content = Effect("""
            "rate": 5, "loop": true, "playOnStart": true, "prewarm": true, "lifetime": 2, "area": [8, 0]
            """);
        content.Add(new ParticleEmitter { EffectPath = TempContent.Subject }).Rate = 300;

        foreach (var frames in (int[])[1, 500])
        {
            content.Box.Advance(frames);
            var drops = content.Drawn();
            Assert.InRange(drops.Length, 590, 610);
            // 300 a second for 2 seconds keeps 600 drops alive; this quarter of the 8 wide area
            // should hold about 150.
            Assert.InRange(drops.Count(drop => drop.Position.X is > 2 and <= 4), 110, 190);
        }
        // Holds only if the emitter took no numbers from the engine's own random sequence.
        Assert.Equal(new Random(0).Next(), content.Box.Engine.Random.Next());
    }

    [Fact]
    public void An_effect_that_does_not_loop_emits_for_its_duration()
    {
        using var content = Effect(""" "rate": 20, "duration": 0.5, "playOnStart": true, "lifetime": 9 """);
        content.Add(new ParticleEmitter { EffectPath = TempContent.Subject });
        content.Box.Advance(120);
        // 20 a second for half a second is 10, and a lifetime of 9 outlasts the 120 frames.
        Assert.InRange(content.Drawn().Length, 9, 11);
    }

    private static TempContent Effect(string fields) => new($$"""{ "picture": "parts#dot", {{fields}} }""");
}
