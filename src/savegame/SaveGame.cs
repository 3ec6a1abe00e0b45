namespace Tavix.SaveGameSystem;

/// <summary>The way in to saved state: opens databases by id and keeps those that are logged in. For the main thread.</summary>
public static partial class SaveGame
{
    private const string DefaultId = "0";
    private const string SharedId = "shared";

    private static readonly Dictionary<string, Database> dictDatabase = [];
    private static Database? defaultDatabase, sharedDatabase;

    static SaveGame() => ProcessState.OnReset(() =>
    {
        dictDatabase.Clear();
        defaultDatabase = sharedDatabase = null;
    });

    public static Database Default => defaultDatabase ?? Login();

    /// <summary>Stays open until the process ends, and is never counted as logged in.</summary>
    public static Database Shared => sharedDatabase ??= OpenDatabase(SharedId);

    /// <summary>Opens a database without logging it in.</summary>
    public static Database OpenDatabase(string databaseId)
    {
        var database = new Database(databaseId, StorageServiceProvider.Generate());
        try
        {
            database.OpenDatabase();
            return database;
        }
        catch
        {
            // When it was the first load that failed, the back-end's writer is already running.
            database.CloseDatabase();
            throw;
        }
    }

    public static Database Login() => defaultDatabase = Login(DefaultId);

    /// <summary>Logs in under the lower-cased id. The other calls look an id up as it is given.</summary>
    public static Database Login(string databaseId)
    {
        string id = databaseId.ToLowerInvariant();
        if (dictDatabase.TryGetValue(id, out Database? database))
        {
            if (!database.IsDatabaseClosed)
            {
                Log.Info("<color=green>Đã login trước đó rồi</color>");
                return database;
            }
            Forget(id);
        }

        dictDatabase.Add(id, database = OpenDatabase(id));
        Log.Info($"<color=green>Login thành công: {id}</color>");
        return database;
    }

    public static void Logout() => Logout(DefaultId);

    public static void Logout(string databaseId)
    {
        if (GetDatabaseLoggedIn(databaseId) is not { } database)
        {
            Log.Info($"Database chưa login nên không cần logout: {databaseId}");
            return;
        }

        database.CloseDatabase();
        Forget(databaseId);
        Log.Info($"<color=green>Logout thành công: {databaseId}</color>");
    }

    public static bool IsLoggedIn(string databaseId) => dictDatabase.ContainsKey(databaseId);

    public static Database? GetDatabaseLoggedIn(string databaseId) => dictDatabase.GetValueOrDefault(databaseId);

    public static void SetDefaultDatabase(string databaseId)
    {
        if (GetDatabaseLoggedIn(databaseId) is { } database) defaultDatabase = database;
        else Log.Error($"Chưa login database với id này nên không thể set làm default: {databaseId}");
    }

    private static void Forget(string databaseId)
    {
        dictDatabase.Remove(databaseId);
        if (defaultDatabase?.DatabaseId == databaseId) defaultDatabase = null;
    }
}
