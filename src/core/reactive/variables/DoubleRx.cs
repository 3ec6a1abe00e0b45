namespace Tavix.RxSystem;

public sealed class DoubleRx : VariableRx<double>
{
    public static implicit operator double(DoubleRx variable) => variable.Value;
}
