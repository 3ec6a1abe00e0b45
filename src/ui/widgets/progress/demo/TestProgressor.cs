namespace Tavix.ProgressSystem.Example;

/// <summary>Makes a progressor jump to a value each time that it is enabled.</summary>
public sealed class TestProgressor : Component
{
    public float minValue, maxValue = 1, value;
    public Progressor progressor = null!;

    protected override void OnEnable() => progressor.SetValueAndAnimateValue(value);
}
