namespace WennasWay.Tools.Sounds;

/// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter
{
    /// <summary>The sharpest corner that has no resonant bump.</summary>
    public const double FlatQ = 0.707;

    private double _slope, _damping, _bandState, _lowState;

    public void Tune(double hz, double q)
    {
        _slope = Math.Tan(Math.PI * hz / Signal.SampleRate);
        _damping = 1 / q;
    }

    /// <summary>Splits the next sample into three parts that add up to it.</summary>
    public (double Low, double Band, double High) Next(double sample)
    {
        var high = (sample - (_damping + _slope) * _bandState - _lowState) / (1 + _slope * (_slope + _damping));
        var band = _slope * high + _bandState;
        var low = _slope * band + _lowState;
        _bandState = _slope * high + band;
        _lowState = _slope * band + low;
        return (low, band * _damping, high);
    }
}
