/*
 * Checks that a map plan which reads without fault is still refused by Check when its road cannot
 * work, and that named modules can be mirrored. Each case is JSON for the modules list, read by
 * ContentReader and then checked against a small library, with both steps adding to the same
 * problems list.
 */
using Throngway.Content.Data;
using Throngway.Content.Levels;
using Throngway.Content.Road;

namespace Throngway.Content.Tests.Levels;

public sealed class MapPlanTests
{
    /// <summary>
    /// Climb rises by 2, which the case that ends at height 2 relies on, and holds one plain and
    /// one mirrored piece for the mirroring test.
    /// </summary>
    private static readonly ModuleLibrary Library = new([new("climb", [new Step(2), new Gap(4, 2) { Mirrored = true }])]);

    /// <summary>
    /// The steps of -2 and 2 end level again, so that case shows that heights along the way count
    /// too.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "named", "name": "clamb" }""", "modules[0].name: the library has no 'clamb'")]
    [InlineData("""{ "kind": "named", "name": "climb" }""", "modules: the road ends at height 2, and the board lies at 0")]
    [InlineData("""{ "kind": "step", "rise": -2 }, { "kind": "step", "rise": 2 }""", "modules[0]: takes the road to height -2")]
    [InlineData("""{ "kind": "bend", "length": 30, "shift": -9 }""", "modules[0].shift: is too sharp")]
    [InlineData("""{ "kind": "gap", "width": 6, "x": 3 }""", "modules[0].width: reaches beyond the road")]
    [InlineData("""{ "kind": "straight", "length": 20, "holes": [{ "from": 5, "to": 9 }] }""", "modules[0].holes[0]: leaves no way past")]
    [InlineData("""{ "kind": "straight", "length": 9, "things": [{ "kind": "key", "at": 10 }] }""", "modules[0].things[0].at: must be on")]
    [InlineData("""{ "kind": "narrow", "length": 20, "width": 4, "things": [{ "kind": "key", "at": 10, "x": 3 }] }""",
        "modules[0].things[0]: stands over a hole")]
    public void A_fault_is_named_with_its_file_and_field(string modules, string expected)
    {
        List<string> problems = [];
        var file = new ContentPlace("07.json", problems);
        ContentReader.Read<MapPlan>($$"""{ "modules": [{{modules}}] }""", file)!.Check(file, Library);
        // Single also fails if one fault brings a second message; the expected text covers only
        // the start.
        Assert.StartsWith($"07.json: {expected}", Assert.Single(problems));
    }

    /// <summary>
    /// Step goes from false to true and Gap from true to false.
    /// </summary>
    [Fact]
    public void Mirroring_a_named_module_flips_each_of_its_pieces() =>
        Assert.Equal([true, false], Library.PiecesOf(new Named("climb") { Mirrored = true }).Select(piece => piece.Mirrored));
}
