/*
 * Counts the app opening and marks where loading starts and ends. Both marks default to the same
 * key, so changing one alone reports them under different keys.
 */
namespace BootGameSystem;

// The steps that tell analytics about the boot.

public sealed class IncreaseNumberOfTimeOpenGame : InstantBootAction
{
    protected override void Execute() => TrackingDI.OpenApp.IncreaseNumberOfTimeOpenApp();
}

public sealed class TrackingStartLoad : InstantBootAction
{
    public string key = "boot_game";

    protected override void Execute() => TrackingEvent.Loading.StartLoad(key);
}

public sealed class TrackingEndLoad : InstantBootAction
{
    public string key = "boot_game";
    public string where = "app_open";

    protected override void Execute() => TrackingEvent.Loading.EndLoadSuccess(key, where);
}
