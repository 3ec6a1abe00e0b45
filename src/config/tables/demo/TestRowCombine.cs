/*
 * Pairs a score threshold, its table's key, with a list of shape rates.
 */
namespace Tavix.DataTableSystem.Demo;

public sealed class TestRowCombine
{
    public int scoreThreshold;
    public List<ShapeRate> listShapeRate = [];

    public sealed class ShapeRate
    {
        public int shapeId;
        public float rate;
    }
}
