/*
 * Nests two floats in a demo row, both 0 until filled.
 */
namespace Tavix.DataTableSystem.Demo;

[Serializable]
public sealed class TestRange
{
    public float min;
    public float max;
}
