/*
 * Builds the row of keys in two uses: AddTo makes the sliding one for the HUD, and AddRow the
 * plain one that the lucky box screen places itself. AddTo calls AddRow and then sets the slide
 * positions, times and sound, which a plain row is left without. AddKey makes one key with a
 * greyed and a held picture.
 */
using GameDataSystem.KeyCollectedData;
using Throngway.Content.Kit;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens.Rewards;

/// <summary>The row of three keys.</summary>
public static class KeyIndicator
{
    private const float Width = 400, Height = 124, KeySize = 96, KeyPitch = 112;
    private const float HudY = -300, Margin = 40, SlideSeconds = 0.3f, StaySeconds = 1.6f;

    /// <summary>For a parent that fills the screen: it waits beyond the left edge, below the level number.</summary>
    public static KeyCollectedIndicator AddTo(AnchoredRect hud)
    {
        // The positions are centres measured from the left edge: shown is 200 + 40 = 240, and
        // hidden is -240, which puts the right end of the row 40 outside the screen. It starts
        // hidden.
        KeyCollectedIndicator indicator = AddRow(hud);
        (indicator.showPositionX, indicator.hidePositionX) = (Width / 2 + Margin, -Width / 2 - Margin);
        (indicator.showHideDuration, indicator.durationWaitHide, indicator.sound3Key) = (SlideSeconds, StaySeconds, Sounds.Key);
        return indicator.At(Anchor.TopLeft, indicator.hidePositionX, HudY);
    }

    internal static KeyCollectedIndicator AddRow(AnchoredRect parent)
    {
        const int Keys = KeyCollectedDI.maxKeyNumber;
        AnchoredRect row = parent.AddPill("Keys").Place(0, 0, Width, Height);
        // Centres the row for any count: three keys land at -112, 0 and 112. The float divisor
        // keeps an even count centred too.
        List<KeyUI> keys = [.. Enumerable.Range(0, Keys).Select(i => AddKey(row, (i - (Keys - 1) / 2f) * KeyPitch))];
        return row.Add(new KeyCollectedIndicator { listKeyUI = keys });
    }

    private static KeyUI AddKey(AnchoredRect row, float x)
    {
        AnchoredRect key = row.AddChild("Key").Place(x, 0, KeySize, KeySize);
        Image missing = key.AddIcon("Missing", Icons.Key, KeySize, Palette.Steel.Dark with { A = 0.55f });
        missing.Greyed = true;
        // The starting state has to agree with itself: locked is true, the grey key shows, and the
        // held key is hidden on top of it.
        return key.Add(new KeyUI
        {
            isLocked = true,
            keyLocked = missing.Object,
            unlockVfx = key.AddSparkles(),
            keyUnlocked = key.AddIcon("Held", Icons.Key, KeySize).Area.Hidden().Object,
            scaleEff = new Vector3(1.35f),
        });
    }
}
