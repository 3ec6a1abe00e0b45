using DataSystem.Money;
using MoneyDisplayerSystem;
using Tavix.UI;
using Throngway.Content.Kit;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>The balance in a screen's corner, and the coins that fly into it.</summary>
public static class MoneyCounter
{
    private const float IconSize = 116, CellSize = 92;

    /// <summary>The counter's looks alone, at the same place on every screen. The icon's parent is the whole bar.</summary>
    public static (AnchoredRect Icon, Label Amount) AddCoinBar(this AnchoredRect screen)
    {
        AnchoredRect pill = screen.AddPill("Coins").Dock(Anchor.TopRight, -40, -56, 340, 92);
        Label amount = pill.AddText("Amount", "0", 60).Stretch(76, 4, 28, 4);
        return (pill.AddIcon("Icon", Icons.Coin, IconSize).At(Anchor.Left, 16, 0).Area, amount);
    }

    /// <summary>Puts it at the top right. Add it last, so that its coins fly over the rest of the screen.</summary>
    public static MoneyDisplayer AddCoinCounter(this AnchoredRect screen)
    {
        (AnchoredRect icon, Label amount) = screen.AddCoinBar();
        icon.Add(new BumpOnChange { Watched = amount });
        return icon.Parent!.Object.Add(new MoneyDisplayer
        {
            moneyType = MoneyType.Coin,
            textAmount = amount,
            destFlyPoint = icon,
            emissionAndFlyEffect = screen.AddFlyingCoins(),
        });
    }

    /// <summary>The fly effect with its sounds. The scene needs the audio manager.</summary>
    public static EmissionAndFlyEffectUI AddFlyingCoins(this AnchoredRect screen)
    {
        AnchoredRect cell = AnchoredRect.Template("Coin").Place(0, 0, CellSize, CellSize);
        cell.Add(new Image { Sprite = Icons.Coin, RaycastTarget = false });
        return screen.AddChild("Flying Coins").Stretch().Add(new EmissionAndFlyEffectUI
        {
            cellPrefab = cell.Object,
            emissionDuration = 0.35f,
            totalDelayFlyBetweenCell = 0.45f,
            emissionSfx = Sounds.CoinPop.ToAudioAsset(),
            cellFlyFinishedSfx = Sounds.CoinCollect.ToAudioAsset(),
        });
    }
}
