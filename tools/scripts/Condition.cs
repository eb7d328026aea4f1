/*
 * Splits a comparison into field, operator and value once, when built, so an unknown field or a
 * malformed text fails there. Await then reads the field afresh at each check, and Compare picks
 * text or number by what the field holds.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace WennasWay.Tools;

/// <summary>
/// A comparison of a field with a value, as in "father.x > 3". With a field that has no value it is false.
/// </summary>
internal sealed partial class Condition
{
    private readonly Func<GameDriver, object?> _field;
    private readonly string _operator;
    private readonly string _text;
    private readonly float? _number;

    public Condition(string source)
    {
        if (Syntax().Match(source) is not { Success: true, Groups: var parts })
            throw new FormatException("A condition is a field, one of == != < <= > >=, and a value.");
        _field = Fields.Named(parts[1].Value);
        _operator = parts[2].Value;
        _text = Commands.Unquote(parts[3].Value);
        // Not being a number is no error yet, since the field may hold a name.
        _number = float.TryParse(_text, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    /// <summary>Gives it so many frames to come true.</summary>
    public void Await(GameDriver game, int frames)
    {
        if (!game.TryUntil(() => Holds(_field(game)), frames))
            throw new UnmetConditionException($"failed in {Fields.Describe(game)}");
    }

    /// <summary>
    /// A null order fails the pattern before the operator counts, so even "!=" is false. The last
    /// arm is "&gt;=", the one operator left that the syntax admits.
    /// </summary>
    private bool Holds(object? value) => Compare(value) is { } order && _operator switch
    {
        "==" => order == 0,
        "!=" => order != 0,
        "<" => order < 0,
        "<=" => order <= 0,
        ">" => order > 0,
        _ => order >= 0,
    };

    /// <summary>
    /// Strings and enum names compare by character code, so case matters. Others compare as floats:
    /// 3.5 against "3" gives 1, which meets "&gt;".
    /// </summary>
    private int? Compare(object? value) => value switch
    {
        null => null,
        string or Enum => string.CompareOrdinal(value.ToString(), _text),
        _ => Convert.ToSingle(value, CultureInfo.InvariantCulture)
            .CompareTo(_number ?? throw new FormatException($"\"{_text}\" is not a number.")),
    };

    /// <summary>
    /// "&lt;=" stands before "&lt;", or "x &lt;= 3" would be read as "&lt;" with the value "= 3".
    /// </summary>
    [GeneratedRegex(@"^([\w.]+)\s*(==|!=|<=|>=|<|>)\s*(\S.*)$")]
    private static partial Regex Syntax();
}
