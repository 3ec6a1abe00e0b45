using System.Globalization;
using DataSystem.Money;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace UI;

/// <summary>Coin amounts on labels, written without making strings: some of them change in every frame.</summary>
public static class CoinText
{
    public const string WholeFormat = "0";
    public const float CountSeconds = 0.5f;

    private const int LongestNumber = 48;

    extension(Label label)
    {
        public void ShowWhole<T>(T amount) where T : ISpanFormattable => label.ShowNumber(amount, WholeFormat);

        public void ShowNumber<T>(T amount, string? format = null) where T : ISpanFormattable
        {
            Span<char> text = stackalloc char[LongestNumber];
            amount.TryFormat(text, out int length, format, CultureInfo.InvariantCulture);
            label.SetText(text[..length]);
        }

        public void ShowBalance() => label.ShowWhole(MoneyDI.Coin.Amount);

        /// <summary>Counts coins that have been granted. It ends on the exact balance, which a float holds only to seven digits.</summary>
        public void CountToBalance(float before, float added) => label.DOText(before, before + added, CountSeconds, label.ShowBalance);

        /// <summary>Counts from one amount to another in whole numbers.</summary>
        public void DOText(float startValue, float endValue, float duration, Action? callback = null) =>
            Tween.Value(label, startValue, endValue, duration, label.ShowWhole).OnComplete(() => callback?.Invoke());
    }
}
