namespace WennasWay.Game;

/// <summary>How the camera frames his turn during the first stage's lessons.</summary>
public enum CAM_TUTORIAL
{
    /// <summary>It stays close on him.</summary>
    ZOOMED,

    /// <summary>It slowly draws back to show them both.</summary>
    ZOOMING,

    /// <summary>A later lesson shows. It frames as ever.</summary>
    ZOOM_OUT,

    NOT_TUTORIAL,
}
