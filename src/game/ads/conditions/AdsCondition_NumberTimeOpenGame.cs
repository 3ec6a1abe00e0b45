namespace Tavix.AdsSystem;

/// <summary>Spares a new player: it refuses until the game has been started often enough.</summary>
public sealed class AdsCondition_NumberTimeOpenGame : AdsCondition
{
    public int minNumberTimeOpenGame = 2;

    public override bool CanShow(CallerData callerData) => TrackingDI.OpenApp.NumberOfTimeOpenApp >= minNumberTimeOpenGame;
}

/// <summary>The same rule for app-open ads, whose number of starts is configured remotely.</summary>
public sealed class AOACondition_NumberTimeOpenGame : AdsCondition
{
    public override bool CanShow(CallerData callerData) => TrackingDI.OpenApp.NumberOfTimeOpenApp >= GameConfig.AOA_Condition_NumberOpenApp;
}
