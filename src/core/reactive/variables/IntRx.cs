namespace Tavix.RxSystem;

public sealed class IntRx : VariableRx<int>
{
    public static implicit operator int(IntRx variable) => variable.Value;
}
