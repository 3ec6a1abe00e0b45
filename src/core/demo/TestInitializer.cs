namespace Tavix.RxSystem.Examples;

/// <summary>Drives a start-up whose process fails five times, a second each, before it succeeds; by the digit keys.</summary>
public sealed class TestInitializer : Component
{
    private Initializer<bool> initializer = null!;
    private int count;
    private int processId = 100;

    protected override void OnStart() => initializer = Initializer<bool>.CreateAutoReInit(
        this, ExecuteOneTimeSetup, ExecuteInit, static result => result, static () => false);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit1)) initializer.Initialize().OnFinish(token => Log.Info("Init result: " + token.Result));
        if (Input.WasPressed(Key.Digit0)) Log.Info("Initlaizer State: " + initializer.State);
        if (Input.WasPressed(Key.Digit2)) InitializeNested();
        if (Input.WasPressed(Key.Digit3)) Log.Info("NumberStartInit: " + initializer.NumberStartInit);
    }

    private void ExecuteOneTimeSetup() => Log.Info("ExecuteOneTimeSetup - State: " + initializer.State);

    private WaitToken<bool> ExecuteInit()
    {
        int id = ++processId;
        Log.Info("Execute Init ProcessId: " + id);
        var token = new WaitToken<bool>();
        StartRoutine(Run());
        return token;

        IEnumerator Run()
        {
            yield return Wait.RealSeconds(1);
            count++;
            bool result = count > 5;
            Log.Info($"Init Process -> Set Result '{result}' For ProcessId '{id}'");
            token.SetResult(result);
        }
    }

    /// <summary>Asks again from inside a callback of the token it was given, with and without automatic retry.</summary>
    private void InitializeNested()
    {
        initializer.autoReInit = true;
        initializer.Initialize().OnFinish(first =>
        {
            Log.Info("Init result 1: " + first.Result);
            InitializeOnceWithoutRetry(second =>
            {
                Log.Info("Init result 2: " + second.Result);
                InitializeOnceWithoutRetry(_ =>
                    Log.Info($"NumberStartInit/NumberEndInit: {initializer.NumberStartInit}/{initializer.NumberEndInit}"));
            });
        });
    }

    /// <summary>The call itself starts no retry; the one after it may, as retry is on again by the next frame.</summary>
    private void InitializeOnceWithoutRetry(Action<WaitToken<bool>> callback)
    {
        initializer.autoReInit = false;
        initializer.Initialize().OnFinish(callback);
        initializer.autoReInit = true;
    }
}
