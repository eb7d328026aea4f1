namespace WennasWay.Game.Vokani;

/// <summary>How a rewarded video ended.</summary>
public enum RewardAdResult { Cancel, Skip, Complete }
