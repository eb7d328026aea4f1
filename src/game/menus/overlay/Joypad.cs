namespace WennasWay.Game;

/// <summary>A stick that appears under the finger that walks him.</summary>
public sealed class Joypad : Component
{
    /// <summary>How far the knob goes, in the world of the GUI's camera.</summary>
    private const float Reach = 0.1f;

    protected override void OnFrame()
    {
        var marker = Object[0];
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
        marker[1].Position = marker.Position + (pull.Length() <= Reach ? pull : Vector2.Normalize(pull) * Reach);
    }
}
