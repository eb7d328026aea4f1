namespace WennasWay.Game;

/// <summary>A stick that appears under the finger that walks him.</summary>
public sealed class Joypad : Component
{
    /// <summary>How far the knob goes, in the world of the GUI's camera.</summary>
    private const float Reach = 0.1f;

    /// <summary>Where the finger went down, shown while it is held.</summary>
    public required SceneObject Marker { get; init; }

    /// <summary>Under the marker, and follows the finger as far as it reaches.</summary>
    public required SceneObject Knob { get; init; }

    protected override void OnFrame()
    {
        var marker = Marker;
        if (Time.Scale != 1 || CurrentStage.Phase != PLAYER_STATUS.GUARDIAN || !Input.IsHeld(Key.Pointer))
        {
            marker.Active = false;
            return;
        }

        if (Input.WasPressed(Key.Pointer))
        {
            marker.Active = Engine.Gui.IsRootSelected;
            marker.Position = Engine.Gui.Pointer;
        }
        var pull = Engine.Gui.Pointer - marker.Position;
        Knob.Position = marker.Position + (pull.Length() <= Reach ? pull : Vector2.Normalize(pull) * Reach);
    }
}
