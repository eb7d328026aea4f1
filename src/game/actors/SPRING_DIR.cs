namespace WennasWay.Game;

/// <summary>Which way a spring throws her.</summary>
public enum SPRING_DIR { UP, LEFT, RIGHT }
