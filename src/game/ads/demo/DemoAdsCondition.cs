namespace Tavix.AdsSystem.Demo;

/// <summary>A show condition whose answer is set in the scene, and which tells what it was asked.</summary>
public sealed class DemoAdsCondition : AdsCondition
{
    public bool canShow = true;

    public override bool CanShow(CallerData callerData)
    {
        Log.Info($"CallerData: isCalledByShow: {callerData.isCalledByShow} - where: {callerData.parameters.TryGetWhere()} - reason: {callerData.parameters.TryGetReason()}");
        return canShow;
    }
}
