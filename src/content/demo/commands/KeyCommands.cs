/*
 * Draws the pages of keys and polls the keyboard each frame. Build creates the texts, fills the
 * fields and attaches the component to the target's object; from then on OnFrame collects a
 * finished slow command, turns the page and hands pressed keys to Start. Start runs a quick
 * command at once and a slow one on a worker thread, with the field running as the mark that one
 * is under way. The worker only returns success or failure, and the status text is written from
 * OnFrame.
 */
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>
/// A demo screen that lists its keys, a page at a time, and runs the command of each key pressed on the page shown. One
/// command runs at a time; the line at the bottom tells which, and keys pressed meanwhile are refused there. A key that the
/// demo's behaviour reads itself is only echoed there.
/// </summary>
internal sealed class KeyCommands : Component
{
    /// <summary>
    /// Keep this key out of the commands of a screen with several pages: one press would turn the
    /// page and then run the command on the page turned to.
    /// </summary>
    public const Key NextPage = Key.Tab;
    private const float LineHeight = 64, FirstLine = -260, FontSize = 40;

    private readonly List<KeyPage> pages = [];
    /// <summary>
    /// Holds one view for each entry of pages, in the same order, so that one index serves both.
    /// </summary>
    private readonly List<AnchoredRect> pageViews = [];
    private Label status = null!;
    private Label pageTitle = null!;
    private int shown;
    /// <summary>
    /// Null while no slow command is under way. It is set in Start and cleared in OnFrame, so the
    /// result is shown before another command is let in.
    /// </summary>
    private (string Label, Task<bool> Work)? running;

    /// <summary>
    /// Counts from zero, while the heading on the screen counts from one.
    /// </summary>
    public int Page => shown;

    public string Status => status.Text;

    /// <summary>The screen that the keys are listed on, for a demo that adds a button of its own.</summary>
    public AnchoredRect Screen { get; private set; } = null!;

    public static KeyCommands Build(SceneBuilder scene, string title, Component target, params KeyCommand[] commands) =>
        Build(scene, title, target, [new KeyPage("", commands)]);

    /// <summary>
    /// The target must already be on a scene object, as the keys are attached to that object at the
    /// end. At least one page is needed, because the first is shown at once.
    /// </summary>
    public static KeyCommands Build(SceneBuilder scene, string title, Component target, params KeyPage[] pages)
    {
        scene.Add("Camera").Add(new Camera { FieldOfView = 40 });
        AnchoredRect screen = Widgets.Screen("Screen");
        scene.Add(screen.Object);
        screen.AddText("Title", title, 80, alignment: Anchor.Left).Place(Anchor.TopLeft, 490, -90, 900, 110);
        var keys = new KeyCommands { Screen = screen };
        keys.pageTitle = screen.AddText("Page", "", 44, Palette.Gold, Anchor.Left).Place(Anchor.TopLeft, 490, -180, 900, 66);
        for (int page = 0; page < pages.Length; page++)
        {
            AnchoredRect view = screen.AddChild($"Page {page + 1}").Stretch();
            KeyCommand[] commands = pages[page].Commands;
            for (int i = 0; i < commands.Length; i++)
            {
                // Rows go down from the top edge: the first is at -260, the thirteenth at -260 -
                // 64 * 12 = -1028.
                float y = FirstLine - LineHeight * i;
                view.AddText($"Key {i}", KeyName(commands[i].Key), FontSize, Palette.Gold, Anchor.Left).Place(Anchor.TopLeft, 110, y, 140, LineHeight);
                view.AddText(commands[i].Label, commands[i].Label, FontSize, alignment: Anchor.Left).Place(Anchor.TopLeft, 540, y, 820, LineHeight);
            }
            keys.pageViews.Add(view);
        }
        keys.status = screen.AddText("Status", "Ready", FontSize, Palette.Green, Anchor.Left).Place(Anchor.BottomLeft, 490, 190, 900, LineHeight);
        screen.AddText("Log", "Results go to the log: game.log, or the terminal with --verbose.", 34, alignment: Anchor.Left)
            .Place(Anchor.BottomLeft, 490, 110, 900, 56);
        keys.pages.AddRange(pages);
        // Needs the page title, the views and the pages filled in above; it hides all views but
        // the first.
        keys.Show(0);
        target.Object.Add(keys);
        return keys;
    }

    /// <summary>A digit key reads as its digit.</summary>
    public static string KeyName(Key key) => key is >= Key.Digit0 and <= Key.Digit9 ? $"{key - Key.Digit0}" : $"{key}";

    protected override void OnFrame()
    {
        // Reading Result does not block, as the task is complete, and does not throw a command's
        // exception, as Succeeds has turned that into false.
        if (running is { } work && work.Work.IsCompleted)
        {
            running = null;
            status.Text = Outcome(work.Label, work.Work.Result);
        }
        // Wraps round: with four pages, index 3 leads to (3 + 1) % 4 = 0. Pages can be turned
        // while a slow command runs.
        if (pages.Count > 1 && Input.WasPressed(NextPage)) Show((shown + 1) % pages.Count);
        foreach (KeyCommand command in pages[shown].Commands)
        {
            if (Input.WasPressed(command.Key)) Start(command);
        }
    }

    private void Start(KeyCommand command)
    {
        // Comes before the busy check, since such a key starts nothing here and can be echoed even
        // while a slow command runs.
        if (command.Run is null)
        {
            status.Text = $"Pressed {KeyName(command.Key)}: {command.Label}";
            return;
        }
        // Refuses quick commands as well as slow ones, so no command on the main thread overlaps
        // the worker's.
        if (running is { } busy)
        {
            status.Text = $"Still running: {busy.Label}";
            return;
        }
        Action run = command.Run;
        if (!command.Slow)
        {
            // The frame waits here until the command returns, so a long one belongs among the slow
            // ones.
            status.Text = Outcome(command.Label, Succeeds(run));
            return;
        }
        status.Text = $"Running: {command.Label}…";
        running = (command.Label, Task.Run(() => Succeeds(run)));
    }

    private static string Outcome(string label, bool succeeded) => succeeded ? $"Done: {label}" : $"Failed, see the log: {label}";

    private static bool Succeeds(Action run)
    {
        try
        {
            run();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private void Show(int page)
    {
        shown = page;
        for (int i = 0; i < pageViews.Count; i++) pageViews[i].Object.SetActive(i == page);
        string heading = pages[page].Heading;
        // The first of four pages headed "Database" reads "Database   (1/4, Tab for the next
        // page)"; a single page shows its bare heading.
        pageTitle.Text = pages.Count == 1 ? heading : $"{heading}   ({page + 1}/{pages.Count}, {KeyName(NextPage)} for the next page)";
    }
}
