namespace Tavix.RxSystem;

public sealed class BoolRx : VariableRx<bool>
{
    public static implicit operator bool(BoolRx variable) => variable.Value;
}
