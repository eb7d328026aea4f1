namespace WennasWay.Game;

/// <summary>What a tap means in a stage.</summary>
public enum TAP_STATUS { JUMP, HOLD }
