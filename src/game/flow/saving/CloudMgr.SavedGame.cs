/*
 * Brings the cloud's progress in and sends merged progress out. Do_CloudLoad opens the saved game
 * and reads it, and MergeSavedGame hands the bytes to GameData_Load, which joins them with the
 * local file. Upload writes at once only after such a merge; before it, Upload reads first, and
 * the save that follows comes back through Upload with _cloudIsMerged set.
 */
namespace WennasWay.Game;

// The copy that the game service keeps. Every call to the service answers later, and may fail.
public sealed partial class CloudMgr
{
    public const string SavedGameName = "My_Saved_Game";

    private const string Description = "New_Description";
    private static readonly TimeSpan PlayedTime = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Stays null until an open succeeds, and until then Upload only logs.
    /// </summary>
    private SavedGame? m_cloudSavedGame;

    /// <summary>The cloud bytes that the last load took.</summary>
    private byte[]? m_ByteGameData;

    /// <summary>Cloud bytes that wait for the next load.</summary>
    private byte[]? CurrentSaveDAta;

    /// <summary>The cloud's copy has been read and merged in this run, so writing over it loses nothing.</summary>
    private bool _cloudIsMerged;

    private static IGameService Service => Engine.Services.Game;

    public bool isInitialized() => Service.IsInitialized;

    public void Do_CloudLoad() => Service.OpenSavedGame(SavedGameName, opened =>
    {
        if (opened.Value is null)
        {
            Log.Error($"Open saved game failed with error : {opened.Error}");
            GameData_Load();
            return;
        }
        Log.Info("Saved game opened successfully!");
        m_cloudSavedGame = opened.Value;
        ReadSavedGame(m_cloudSavedGame, thenSave: false);
    });

    private static void WriteSavedGame(SavedGame game, byte[] bytes) =>
        Service.Write(game, bytes, Description, PlayedTime, written =>
        {
            if (written.Value is null)
                Log.Error($"Writing saved game data failed with error: {written.Error}");
            else
                Log.Info("Saved game data has been written successfully!");
        });

    private void Upload(GameData data)
    {
        var bytes = data.ToBytes();
        Log.Info($"{bytes.Length}");
        if (m_cloudSavedGame is not { IsOpen: true })
            Log.Info("You must open the saved game before writing to it.");
        else if (_cloudIsMerged)
            WriteSavedGame(m_cloudSavedGame, bytes);
        else
            ReadSavedGame(m_cloudSavedGame, thenSave: true);
    }

    private void ReadSavedGame(SavedGame game, bool thenSave)
    {
        if (game.IsOpen)
            Service.Read(game, read => MergeSavedGame(read, thenSave));
        else
            Log.Info("You must open the saved game before reading its data.");
    }

    private void MergeSavedGame(Outcome<byte[]> read, bool thenSave)
    {
        if (read.Value is null)
            Log.Error($"Reading saved game data failed with error: {read.Error}");
        else
            Log.Info("Saved game data has been retrieved successfully!");

        // Matches an array of length 0 but not null, so a failed read does not pass for an empty
        // cloud.
        var isEmpty = read.Value is [];
        if (isEmpty)
            Log.Info("The saved game has no data!");

        // GameData_Load takes these bytes and clears the field, so they must be set first. After a
        // failed read they are null, and it loads the local file.
        CurrentSaveDAta = read.Value;
        GameData_Load();
        // With the cloud switched off GameData_Load ignores the bytes, so nothing counts as
        // merged.
        _cloudIsMerged = read.Value is not null && Game.m_bCloud;

        // An empty cloud is filled once the player is past the start: progress 23 is saved, 11 is
        // not. A save that was waiting also needs the merge, or Upload would read again and could
        // go round without end.
        var fillsEmptyCloud = isEmpty && Game.OpenedProgress != GameData.ProgressOf(1, 1);
        if (fillsEmptyCloud || (thenSave && _cloudIsMerged))
            GameData_Save();
    }
}
