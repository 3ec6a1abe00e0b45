/*
 * Times how long the current stage has lasted and requests one picture for each. Watch has to be
 * called again and again, since it notices a change of stage only by comparing with the last call.
 * A stage that ends before its BestMoment stays untaken and gets another chance when it returns.
 */
using System.Text.Json;
using Throngway.Engine.Hosting;
using Throngway.Engine.Storage;

namespace Throngway.Playtest;

/// <summary>Asks for a picture of each stage, the first time that it stays long enough to have sprung in.</summary>
internal sealed class ShotAlbum
{
    private readonly HashSet<Stage> taken = [Stage.Between];
    private readonly string directory;
    private readonly Action<string> saveNextFrame;
    private Stage stage;
    private float stageBegan;

    /// <exception cref="StartupException">The directory cannot be made.</exception>
    public ShotAlbum(string directory, Action<string> saveNextFrame)
    {
        this.saveNextFrame = saveNextFrame;
        try
        {
            this.directory = Directory.CreateDirectory(directory).FullName;
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            throw new StartupException($"cannot save pictures in {directory}: {failure.Message}");
        }
    }

    public void Watch()
    {
        Stage now = Sight.CurrentStage;
        if (now != stage) (stage, stageBegan) = (now, Clock.UnscaledTime);
        // The time is tested first because Add also marks the stage: the other way round, a stage
        // would count as taken on its first frame, without a picture.
        if (Clock.UnscaledTime - stageBegan < BestMoment(stage) || !taken.Add(stage)) return;
        saveNextFrame(Path.Combine(directory, $"{JsonNamingPolicy.KebabCaseLower.ConvertName(stage.ToString())}.png"));
    }

    private static float BestMoment(Stage stage) => stage switch
    {
        Stage.Loading => 0.3f,
        Stage.Running => 5,
        Stage.Fight => 1.5f,
        _ => 0.7f,
    };
}
