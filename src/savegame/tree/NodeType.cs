namespace Tavix.SaveGameSystem;

/// <summary>What a node holds. The numbers are stored in saves.</summary>
public enum NodeType
{
    Undefined = 0,
    Object = 1,
    String = 10,
    Int = 20,
    Float = 21,
    Long = 22,
    Decimal = 23,
    Double = 24,
    Bool = 50,
    BigInteger = 80,
}
