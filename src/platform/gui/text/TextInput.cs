/*
 * Turns the selection and a frame's typed text, composition and key presses into edits of the
 * label's text. OnFrame starts or ends editing as the GUI's selection changes, applies typed text
 * or else keys at _caret, and hands the label what to show. A composition is shown at the caret
 * but stays out of Value until it arrives as typed text. OnLateFrame then asks the host for text
 * input, and SetEditing withdraws it.
 */
using System.Globalization;

namespace WennasWay.Platform.Gui;

/// <summary>
/// Lets the player edit the label on its object while that is selected, also through an input method.
/// Return, Escape or a press elsewhere ends the editing.
/// </summary>
public sealed class TextInput : Component
{
    private const float PlaceholderAlpha = 0.4f;
    private const int BlinkFrames = 30;
    private const int FramesBeforeRepeat = 24;
    private const int FramesPerRepeat = 3;

    private bool _isEditing;
    private bool _awaitsKeyboard;
    private int _caret;
    private long _lastKeyFrame;

    /// <summary>Raised by Return.</summary>
    public event Action? Submitted;

    public string Value { get => Label.Text; set => Label.Text = value; }

    public int MaxLength { get; set; } = 80;

    /// <summary>Shown faintly while the value is empty.</summary>
    internal string Placeholder { get; set; } = "";

    private Label Label => field ??= Get<Label>();

    protected override void OnFrame()
    {
        SetEditing(Engine.Gui.Selected == Object);
        if (!_isEditing)
        {
            Label.Editing = Value == "" ? (Placeholder, null, PlaceholderAlpha) : null;
            return;
        }

        // Value can be set from outside between frames, and Insert throws if the caret lies past
        // the end.
        _caret = Math.Min(_caret, Value.Length);
        Type(Input.Typed);
        // While an input method composes, or has just delivered text, a key such as Return may be
        // meant for it and must not edit or submit.
        if (Input.Composition == "" && Input.Typed == "")
            HandleKeys();
        var caretShows = (Time.Frame - _lastKeyFrame) / BlinkFrames % 2 == 0;
        Label.Editing =
            (Value.Insert(_caret, Input.Composition), caretShows ? _caret + Input.Composition.Length : null, 1);
    }

    // Late, so that an input which has just lost the selection cannot switch the keyboard off again.
    protected override void OnLateFrame()
    {
        if (_awaitsKeyboard)
            Engine.Host.SetTextInput(Label.Area.Transform(Object.LocalToWorld * Engine.Gui.Root!.Camera.WorldToView));
        _awaitsKeyboard = false;
    }

    protected override void OnDisable()
    {
        SetEditing(false);
        Label.Editing = null;
    }

    private void SetEditing(bool editing)
    {
        if (editing == _isEditing)
            return;
        (_isEditing, _caret, _lastKeyFrame) = (editing, Value.Length, Time.Frame);
        _awaitsKeyboard = editing;
        Input.DropComposition();
        if (!editing)
            Engine.Host.SetTextInput(null);
    }

    private void Type(string typed)
    {
        if (typed == "")
            return;
        foreach (var character in typed.EnumerateRunes())
        {
            // The limit counts UTF-16 units: at 79 of 80, a character that needs two is dropped
            // with all that follows it.
            if (Value.Length + character.Utf16SequenceLength > MaxLength)
                break;
            Value = Value.Insert(_caret, character.ToString());
            _caret += character.Utf16SequenceLength;
        }
    }

    private void HandleKeys()
    {
        if (Repeats(Key.Backspace))
            Erase(StepBack(), _caret);
        else if (Repeats(Key.Delete))
            Erase(_caret, StepOn());
        else if (Repeats(Key.Left))
            _caret = StepBack();
        else if (Repeats(Key.Right))
            _caret = StepOn();
        else if (Repeats(Key.Home))
            _caret = 0;
        else if (Repeats(Key.End))
            _caret = Value.Length;

        // The selection moves first, so that a Submitted handler which selects something else has
        // the last word.
        if (Input.WasPressed(Key.Return) || Input.WasPressed(Key.Escape))
            Engine.Gui.SelectRoot();
        if (Input.WasPressed(Key.Return))
            Submitted?.Invoke();
    }

    private bool Repeats(Key key)
    {
        if (Input.WasPressed(key))
            _lastKeyFrame = Time.Frame;
        var heldFor = Time.Frame - _lastKeyFrame;
        // A held key acts on frame 0, then on 24, 27, 30 and so on. The keys share _lastKeyFrame,
        // so a new press restarts the count.
        return Input.IsHeld(key) && (heldFor == 0 || (heldFor >= FramesBeforeRepeat && heldFor % FramesPerRepeat == 0));
    }

    /// <summary>
    /// Moves by whole text elements, so a letter and its combining accent stay together. At the
    /// start nothing matches, and the default of 0 keeps the caret there.
    /// </summary>
    private int StepBack() => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < _caret);

    private int StepOn() => _caret + StringInfo.GetNextTextElementLength(Value, _caret);

    private void Erase(int from, int to) => (Value, _caret) = (Value.Remove(from, to - from), from);
}
