using DataSystem.Money;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace MoneyDisplayerSystem.Demo;

/// <summary>Earns coins and flies them into a displayer, from a button or from an object in the world.</summary>
public sealed class DemoMoneyDisplayer : Component
{
    private const decimal Reward = 50;

    public MoneyDisplayer coinDisplayer = null!;
    public Button buttonFromScreen = null!;
    public Button buttonFromWorld = null!;
    public Transform worldObject = null!;
    public Camera worldCamera = null!;

    protected override void OnCreate()
    {
        buttonFromScreen.OnClick.Add(() =>
        {
            Earn();
            coinDisplayer.ShowPlusEffect(buttonFromScreen.Transform);
        });
        buttonFromWorld.OnClick.Add(() =>
        {
            Earn();
            coinDisplayer.ShowPlusEffect(worldCamera, worldObject.Position);
        });
    }

    private static void Earn() => MoneyDI.Coin.Plus(Reward, "test", "test");
}
