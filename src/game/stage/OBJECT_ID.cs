namespace WennasWay.Game;

/// <summary>The kinds of stage object. R_ marks hers (<c>Runner</c>), and G_ his (<c>Guardian</c>).</summary>
public enum OBJECT_ID
{
    RUNNER, GUARDIAN, BOX, FLOOR, R_BOX, G_BOX, HOLDINGBOX, R_DOOR, G_DOOR, G_SWITCH, R_SWITCH, Timeball, MOVEORDER,
    TEXTFLOAT, GOAL, SPIKE, SPRING, PORTAL, PHOTO, TOP_DECO, INTERACTION_PROP, END,
}
