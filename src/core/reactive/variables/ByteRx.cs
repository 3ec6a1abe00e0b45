namespace Tavix.RxSystem;

public sealed class ByteRx : VariableRx<byte>
{
    public static implicit operator byte(ByteRx variable) => variable.Value;
}
