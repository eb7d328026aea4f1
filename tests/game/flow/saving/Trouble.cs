namespace WennasWay.Tests.Game;

/// <summary>What may go wrong with a <see cref="TroubledService"/>.</summary>
public enum Trouble { NeverReady, OpenFails, StaysClosed, ReadFails, WriteFails }
