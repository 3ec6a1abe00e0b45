using Tavix.TrackingSystem;

public static partial class TrackingEvent
{
    /// <summary>Times loads. Several can run at once, each under a key of its own.</summary>
    public static class Loading
    {
        // With their offsets, so that a change to or from summer time does not add an hour to a load.
        private static readonly Dictionary<string, DateTimeOffset> dictLoadingData = [];

        static Loading() => ProcessState.OnReset(dictLoadingData.Clear);

        public static void StartLoad(string key) => dictLoadingData[key] = Clock.Now;

        public static void EndLoadSuccess(string key, string where)
        {
            if (!dictLoadingData.Remove(key, out DateTimeOffset start))
            {
                Log.Error($"EndLoading không tìm thấy key {key} -> kiểm tra lại");
                return;
            }
            LogEvent("loading_finish", new ListParameter
            {
                { "placement", where },
                { "is_load", 1 },
                { "load_time", (long)(Clock.Now - start).TotalMilliseconds },
            });
        }
    }
}
