using Throngway.Engine.Hosting;

namespace Throngway.Services.Ads;

/// <summary>
/// Runs a callback once after a delay, on a worker: in a window that is a thread of its own, as an outside library's callbacks
/// arrive; on a manual clock it comes in order with the frames.
/// </summary>
internal static class Later
{
    public static void Run(string name, double seconds, Action callback)
    {
        if (seconds <= 0)
        {
            callback();
            return;
        }
        _ = Workers.Start(name, TimeSpan.FromSeconds(seconds), () =>
        {
            callback();
            return false;
        });
    }
}
