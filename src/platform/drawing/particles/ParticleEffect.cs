/*
 * Holds the settings of one effect, read once from JSON, and draws any of its particles at any
 * age. ParticleEmitter decides from Burst, Rate, Duration and the flags when particles are born,
 * then calls Draw with each one's seed, origin and age. Draw keeps nothing between frames: it
 * rolls the same traits again from the seed, takes the path from Fly and the fade from Ramp.
 */
using System.Text.Json;

namespace WennasWay.Platform.Drawing;

/// <summary>
/// An effect's file (docs/pictures.md). A particle is never simulated: how it looks follows from its seed and its age.
/// </summary>
public sealed class ParticleEffect
{
    private readonly Color _color;
    private readonly Vector2 _area, _gravity;
    private readonly Spread _lifetime, _speed, _angle, _spin, _size;
    private readonly float _drag, _sway, _swayRate, _endSize, _fadeIn, _fadeOut;
    private readonly bool _alignToVelocity;

    internal ParticleEffect(JsonElement json, Resources resources)
    {
        var path = json.RequiredText("picture");
        Picture = resources.Picture(path) ?? throw Resources.Missing(path);
        _color = json.Text("color") is { } hex ? Color.FromHex(hex) : Color.White;
        _area = Spread.Read(json, "area") is var (width, height) ? new Vector2(width, height) : Vector2.Zero;
        // World y points upwards, so a positive number in the file pulls down.
        _gravity = new Vector2(0, -json.Number("gravity"));
        _lifetime = Spread.Read(json, "lifetime") ?? new(1, 1);
        _speed = Spread.Read(json, "speed") ?? default;
        _angle = Spread.Read(json, "angle") ?? new(0, 360);
        _spin = Spread.Read(json, "spin") ?? default;
        _size = Spread.Read(json, "size") ?? new(1, 1);
        (_drag, _sway, _swayRate) = (json.Number("drag"), json.Number("sway"), json.Number("swayRate", 1));
        (_endSize, _fadeIn, _fadeOut) = (json.Number("endSize", 1), json.Number("fadeIn"), json.Number("fadeOut"));
        _alignToVelocity = json.Flag("alignToVelocity");
        (Burst, Rate, Duration) = ((int)json.Number("burst"), json.Number("rate"), json.Number("duration", 1));
        (Loop, PlayOnStart, Prewarm) = (json.Flag("loop"), json.Flag("playOnStart"), json.Flag("prewarm"));
    }

    internal Picture Picture { get; }
    internal int Burst { get; }
    internal float Rate { get; }
    internal float Duration { get; }
    internal bool Loop { get; }
    internal bool PlayOnStart { get; }
    internal bool Prewarm { get; }
    /// <summary>
    /// The emitter drops a whole brood at this age, so no particle may draw a longer life.
    /// </summary>
    internal float LongestLife => _lifetime.Max;

    /// <summary>Draws one particle that was born around <paramref name="origin"/>, unless it has died.</summary>
    internal void Draw(DrawList frame, in Matrix3x2 worldToView, Color tint, ulong seed, Vector2 origin, float age)
    {
        // The order of the draws below is part of the look: moving or adding one gives every later
        // trait another number.
        var dice = new ParticleDice(seed);
        var life = age / dice.Within(_lifetime);
        if (life >= 1)
            return;

        // The area is a full width and height, hence the half: a width of 4 reaches 2 to either
        // side.
        var start = origin + _area * new Vector2(dice.Between(-1, 1), dice.Between(-1, 1)) / 2;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(dice.Within(_angle)));
        var (travel, velocity) = Fly(new Vector2(cos, sin) * dice.Within(_speed), age);
        travel.X += _sway * float.Sin(float.Tau * (dice.Between(0, 1) + _swayRate * age));

        var turn = _alignToVelocity
            ? float.Atan2(velocity.Y, velocity.X)
            : float.DegreesToRadians(dice.Within(_spin) * age);
        var size = dice.Within(_size) * float.Lerp(1, _endSize, life);
        var toWorld = Image.ToWorldUnits * Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn);
        toWorld.Translation = start + travel;

        var color = _color * tint;
        var fade = Ramp(life, _fadeIn) * Ramp(1 - life, _fadeOut);
        frame.Add(Picture, toWorld * worldToView, color.WithAlpha(color.A * fade));
    }

    /// <summary>
    /// A length of zero never divides, as no share from 0 up is below it. With a length of 0.2, a
    /// share of 0.05 gives 0.25.
    /// </summary>
    private static float Ramp(float share, float length) => share < length ? share / length : 1;

    /// <summary>The exact flight under gravity, with a drag in proportion to the speed.</summary>
    private (Vector2 Travel, Vector2 Velocity) Fly(Vector2 launch, float age)
    {
        // The formula below divides by the drag, so flight without it needs its own.
        if (_drag == 0)
            return ((launch + _gravity * age / 2) * age, launch + _gravity * age);

        // The speed at which drag cancels gravity. With gravity -10 and drag 2 it is -5, and a
        // particle launched at rest falls at about -3.16 after half a second.
        var terminal = _gravity / _drag;
        var left = float.Exp(-_drag * age);
        return (terminal * age + (launch - terminal) * (1 - left) / _drag, terminal + (launch - terminal) * left);
    }
}
