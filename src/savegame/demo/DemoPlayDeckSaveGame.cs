using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem.PlayDeckNS.Demo;

/// <summary>Exercises the cloud save's download, the login of the default database and the save tree.</summary>
public sealed class DemoPlayDeckSaveGame : Component
{
    /// <summary>Only reads what the cloud holds for the database "0": nothing here opens a database on the cloud back-end.</summary>
    public void Initialize() => PlayDeckCloudSave.Initialize("0").OnFinish(_ => Log.Info("PlayDeckCloud save init success"));

    /// <summary>Logs the default database out and in again, whatever its id.</summary>
    public void LoginSaveGame()
    {
        string id = SaveGame.Default.DatabaseId;
        SaveGame.Logout(id);
        SaveGame.Login(id);
        SaveGame.SetDefaultDatabase(id);
    }

    public void TestParseJson()
    {
        SGJson? json = SGJson.TryParse("{}", out SGJson? parsed) ? parsed : null;
        Log.Info((json is null).ToString());
        Log.Info(json?.ToString() ?? "");
    }

    public void SetData()
    {
        SGNode levels = SaveGame.Default["campaign_level"];
        for (int i = 0; i < 100; i++)
        {
            SGNode level = levels[i.ToString()];
            level["star"].IntValue = Dice.Range(1, 4);
            level["completed"].BoolValue = true;
            level["note"].StringValue = "Hahaha";
        }
    }
}
