/*
 * Rewrites the label each frame from unscaled time, as a routine the caller starts and stops,
 * reusing one parsed pattern and one buffer.
 */
using System.Globalization;
using System.Text;
using Throngway.Engine.UI;

namespace Tavix.AdsSystem;

/// <summary>Counts the seconds before an ad down to zero on a label, whatever the time scale.</summary>
internal static class AdsCountdown
{
    public const string DefaultFormat = "Ads after {0:0.0}";

    private const int RoomForNumber = 64;

    public static IEnumerator Run(Label label, string format, float duration)
    {
        var pattern = CompositeFormat.Parse(format);
        var text = new char[format.Length + RoomForNumber];
        for (float left = duration; left > 0; left -= Clock.UnscaledDeltaTime)
        {
            Show(left);
            yield return null;
        }
        // The loop ends without drawing zero, so this does; a duration of zero or less draws only
        // this.
        Show(0);

        void Show(float seconds)
        {
            text.AsSpan().TryWrite(CultureInfo.InvariantCulture, pattern, out int length, seconds);
            label.SetText(text.AsSpan(0, length));
        }
    }
}
