using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tavix.AdsSystem;

/// <summary>
/// A cell that is loaded, shown once and thrown away. An adapter implements the <c>Execute…</c> steps and reports back through
/// the <c>Set…</c> calls. A report that does not fit the status is logged and ignored; an exception in a step fails the cell.
/// </summary>
public abstract class SingleUseAdsCell : AdsCell
{
    private DateTimeOffset loadStartTime;
    private DateTimeOffset displayStartTime;

    public double LoadDuration => (Clock.Now - loadStartTime).TotalSeconds;

    public double DisplayDuration => (Clock.Now - displayStartTime).TotalSeconds;

    public bool IsShowing => Stage == CellStage.Showing;

    internal CellStage Stage { get; private protected set; }

    private protected abstract AdsLoadEvents Events { get; }

    public void Init(AdsService service, AdsPlacement placement)
    {
        Bind(service, placement);
        Execute(this, static cell => cell.ExecuteInit());
    }

    public void Load()
    {
        if (Stage != CellStage.WaitToLoad) return;
        (Stage, loadStartTime) = (CellStage.Loading, Clock.Now);
        Execute(this, static cell => cell.ExecuteLoad());
    }

    public void Destroy() => Log.Guard(ExecuteDestroy);

    public void DelayDestroy(float seconds) => AdsSystemUtility.RunActionDelayFrameAndUnscaledAppTime(seconds, Destroy);

    public void SetAdsLoaded(AdsUnitInfo? adsUnitInfo)
    {
        if (!Expect(CellStage.Loading)) return;
        Stage = CellStage.WaitToShow;
        Events.OnLoaded.Emit(new OnAdsLoadedData(AdsService, AdsPlacement, LoadDuration, adsUnitInfo, Parameters));
    }

    public virtual void SetAdsLoadFailed(int? errorCode, string? errorMessage, AdsUnitErrorInfo? errorInfo)
    {
        if (!Expect(CellStage.Loading)) return;
        FailAndLog("load", errorMessage);
        Events.OnLoadFailed.Emit(new OnAdsLoadFailedData(AdsService, AdsPlacement, errorCode, errorMessage, errorInfo, Parameters));
    }

    /// <summary>A show that has ended well stays so.</summary>
    internal void Fail()
    {
        if (Stage <= CellStage.Showing) Stage = CellStage.Failed;
    }

    /// <summary>Subscribes to the network's callbacks for this ad unit.</summary>
    protected abstract void ExecuteInit();

    /// <summary>Starts the load, which ends in <see cref="SetAdsLoaded"/> or <see cref="SetAdsLoadFailed"/>.</summary>
    protected abstract void ExecuteLoad();

    /// <summary>Unsubscribes and releases the network's ad.</summary>
    protected abstract void ExecuteDestroy();

    private protected void StartShow(Action executeShow)
    {
        if (!Expect(CellStage.WaitToShow, "Show")) return;
        (Stage, displayStartTime) = (CellStage.Showing, Clock.Now);
        Execute(executeShow, static show => show());
    }

    private protected bool Expect(CellStage required, [CallerMemberName] string action = "")
    {
        if (Stage != required) LogError_CannotX_Because_AdsStatusIsNot(action, required.ToString());
        return Stage == required;
    }

    private protected void FailAndLog(string step, string? errorMessage)
    {
        Fail();
        LogErrorFailed(JsonNamingPolicy.CamelCase.ConvertName(AdsFormat.ToString()), step, errorMessage);
    }

    // With the step's state passed in, so that the loads of a preload pass make no delegates.
    private void Execute<TState>(TState state, Action<TState> step)
    {
        try
        {
            step(state);
        }
        catch (Exception exception)
        {
            Fail();
            Log.Exception(exception);
        }
    }
}
