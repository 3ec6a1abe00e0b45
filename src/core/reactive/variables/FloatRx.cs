namespace Tavix.RxSystem;

public sealed class FloatRx : VariableRx<float>
{
    public static implicit operator float(FloatRx variable) => variable.Value;
}
