/*
 * Turns one paid ad impression into a single parameter list and sends it under two event names,
 * first to analytics through LogEvent and then, as text, to the attribution service.
 */
using System.Globalization;
using GameDataSystem;
using Tavix.AdsSystem;
using Tavix.TrackingSystem;
using Throngway.Services;
using Throngway.Services.Attribution;

public static partial class TrackingEvent
{
    public static class Ads
    {
        private static readonly string[] ImpressionEvents = ["ad_impression", "ad_revenue_sdk"];

        /// <summary>Reports a paid impression to analytics and, whatever becomes of that, to the attribution service.</summary>
        public static void AdImpression(OnAdsPaidData data)
        {
            ListParameter parameters = CreateAdsImpressionParameters(data);
            foreach (string eventName in ImpressionEvents) LogEvent(eventName, parameters);

            // Attribution takes strings: a null value becomes the text "null", and the invariant
            // culture keeps 0.5 from turning into "0,5" on some devices. Parameter names must be
            // present and unique, since ToDictionary throws on a null or repeated key.
            Dictionary<string, string> values = parameters.ToDictionary(
                parameter => parameter.name!, parameter => Convert.ToString(parameter.value ?? "null", CultureInfo.InvariantCulture)!);
            foreach (string eventName in ImpressionEvents) ServiceRegistry.Get<IAttribution>().SendEvent(eventName, values);
        }

        /// <summary>
        /// The location comes from the last parameters recorded for the same ad format, not from
        /// the paid data itself.
        /// </summary>
        public static ListParameter CreateAdsImpressionParameters(OnAdsPaidData data) => new()
        {
            { "ad_platform", data.adsServiceName },
            { "ad_source", data.adsNetworkName },
            { "ad_unit_name", data.adsUnitId },
            { "ad_format", data.adsFormat.ToString() },
            { "value", data.revenue },
            { "currency", data.currency },
            { "level", LevelDI.GetCurrentLevel() },
            { "location", AdsManager.GetLastAdsParameters(data.adsFormat).TryGetWhere() },
        };
    }
}
