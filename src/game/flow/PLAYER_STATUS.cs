namespace WennasWay.Game;

/// <summary>The phase of a stage, which everything in it acts by.</summary>
public enum PLAYER_STATUS
{
    /// <summary>The hand-over to the father has begun.</summary>
    WENNA_ENTER,

    /// <summary>She waits for the start tap.</summary>
    WENNA_WAIT,

    /// <summary>She runs.</summary>
    RUNNER,

    /// <summary>Her run is rewound, in a user stage or a play test.</summary>
    FLASHBACK,

    /// <summary>The camera brings him in.</summary>
    FATHER_ENTER,

    /// <summary>He waits for the start tap.</summary>
    FATHER_WAIT,

    /// <summary>His start tap was made.</summary>
    CAM_TO_FATHER,

    /// <summary>He walks, and her run is replayed.</summary>
    GUARDIAN,

    /// <summary>She has reached a goal.</summary>
    WENNA_EXIT,

    /// <summary>The camera pans to her next act.</summary>
    STAGE_CHG_WENNA,

    /// <summary>The camera pans to his next act.</summary>
    STAGE_CHG_FATHER,

    /// <summary>Her replay has hit a raised spike or a closed door.</summary>
    WENNA_CRASH,

    /// <summary>Never the phase. A camera zoom that is given it finishes whatever happens.</summary>
    END,
}
