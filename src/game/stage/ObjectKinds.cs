namespace WennasWay.Game;

/// <summary>The families that the kinds of stage object fall into.</summary>
public static class ObjectKinds
{
    extension(OBJECT_ID kind)
    {
        public bool IsBox => kind is OBJECT_ID.BOX or OBJECT_ID.HOLDINGBOX or OBJECT_ID.R_BOX or OBJECT_ID.G_BOX;
        public bool IsDoor => kind is OBJECT_ID.R_DOOR or OBJECT_ID.G_DOOR;
    }
}
