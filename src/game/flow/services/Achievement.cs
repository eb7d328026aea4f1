/*
 * Numbers the achievements from 1 without gaps; Achievements builds service ids from the numbers,
 * and AchievementsScreen needs the chapter entries consecutive and in chapter order.
 */
namespace WennasWay.Game;

/// <summary>The achievements, numbered as the game service knows them.</summary>
public enum Achievement
{
    FirstKey = 1,
    FirstBounce,
    Chapter1Cleared,
    Chapter2Cleared,
    Chapter3Cleared,
    Chapter4Cleared,
    FinaleCleared,
    Chapter1Photos,
    Chapter2Photos,
    Chapter3Photos,
    Chapter4Photos,
    Chapter5Photos,
    LongHold,
    FirstPhoto,
    ManyJumps,
    ManyPortalTrips,
    ManySpikes,
    AllPhotos,
    LastKey,
    ManyRestarts,
}
