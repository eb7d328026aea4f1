namespace WennasWay.Tools;

/// <summary>Watches one turn of a stage, and keeps the frame that shows the most different things.</summary>
internal sealed class TellingMoment
{
    private const int FramesBetweenLooks = 10;

    /// <summary>By then the camera has settled, and the start panel has gone.</summary>
    private const int FramesToSettle = 120;

    /// <summary>The middle of the view, where a thing is seen whole.</summary>
    private static readonly Rect Middle = Rect.Around(View.Bounds.Centre, View.Bounds.Size * 0.8f);

    private readonly GameDriver _game;
    private readonly Func<bool> _isInTurn;
    private int _framesInTurn;
    private int _bestScore;

    public TellingMoment(GameDriver game, Func<bool> isInTurn)
    {
        _game = game;
        _isInTurn = isInTurn;
        game.Advanced += Look;
    }

    /// <summary>Null if the stage never had that turn.</summary>
    public DrawList? Best { get; private set; }

    private static Rect InView(DrawCommand command) => command.Area.Transform(command.ToView);

    /// <summary>A fade, or the dimming behind a hint.</summary>
    private static bool IsVeil(DrawCommand command) =>
        command is { Image: null, Tint.A: < 1 } && InView(command).Size.Y >= View.Height;

    private void Look()
    {
        _framesInTurn = _isInTurn() ? _framesInTurn + 1 : 0;
        if (_framesInTurn < FramesToSettle || _framesInTurn % FramesBetweenLooks != 0)
            return;

        var frame = new DrawList();
        _game.Engine.Draw(frame);
        var commands = frame.Commands.ToArray();
        if (commands.Any(IsVeil))
            return;

        var score = commands
            .Where(command => command.Tint.A >= 1 && Middle.Contains(InView(command).Centre))
            .DistinctBy(command => command.Image)
            .Count();
        if (score > _bestScore)
        {
            Best = frame;
            _bestScore = score;
        }
    }
}
