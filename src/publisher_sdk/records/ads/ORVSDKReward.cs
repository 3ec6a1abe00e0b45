using System.Globalization;
using Throngway.Services.Mediation;

namespace OrvaneSDK;

public class ORVSDKReward(int amount, string? label)
{
    public int Amount { get; set; } = amount;

    public string Label { get; set; } = label ?? "";

    public static ORVSDKReward FromObject(MediationReward reward) => new(reward.Amount, reward.Label);

    public bool IsValid() => !string.IsNullOrEmpty(Label) && Amount > 0;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[ORVSDKReward Amount: {0}, Label: {1}]", Amount, Label);
}
