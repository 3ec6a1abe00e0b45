namespace Tavix.RxSystem;

public sealed class LongRx : VariableRx<long>
{
    public static implicit operator long(LongRx variable) => variable.Value;
}
