/*
 * Feeds small JSON texts to ContentReader and checks both the object it builds and the problems it
 * reports. Read passes each text on as map.json together with the problems list, to which the
 * reader adds its faults. Map and its pieces cover the forms a target may have: public fields,
 * init properties, a required member, nullable list items, and records chosen by kind.
 */
using System.Text.Json.Serialization;
using Throngway.Content.Data;

namespace Throngway.Content.Tests.Data;

public sealed class ContentReaderTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so every case starts with an empty list.
    /// </summary>
    private readonly List<string> problems = [];

    private enum Side { Left, Right }

    [Fact]
    public void Every_form_is_read_and_what_is_left_out_keeps_its_default()
    {
        // The second piece gives its kind last, so the reader cannot rely on kind coming first.
        // Lanes, one gate's side and the gap's length are left out to show their defaults of 3,
        // Right and 4.
        Map? map = Read("""
            {
              "title": "Bridge", "fog": "#FF8000", "start": [1, 2.5, -3], "cells": [[0, 4], null], "open": true, "prize": 0.10,
              "pieces": [{ "kind": "gate", "factor": 3 }, { "side": "Left", "factor": 2, "kind": "gate" }, { "kind": "gap" }]
            }
            """);

        Assert.Empty(problems);
        Assert.Equal(("Bridge", Color.Rgb(0xFF8000), new Vector3(1, 2.5f, -3)), (map!.Title, map.fog, map.start));
        Assert.Equal((true, 0.1m, 3), (map.open, map.prize, map.lanes));
        Assert.Equal([new Vector2Int(0, 4), null], map.cells);
        Assert.Equal([new Gate(3), new Gate(2, Side.Left), new Gap()], map.Pieces);
    }

    [Theory]
    [InlineData("'lanes': 2.5", "lanes: expected a whole number, found 2.5")]
    [InlineData("'lanes': 3000000000", "lanes: expected a number in the range of Int32, found 3000000000")]
    [InlineData("'prize': '3'", "prize: expected a number, found '3'")]
    [InlineData("'open': 1", "open: expected true or false, found 1")]
    [InlineData("'fog': 'FF8000'", "fog: expected '#RRGGBB', found 'FF8000'")]
    [InlineData("'start': [1, 2]", "start: expected a list of 3 numbers, found a list of 2")]
    [InlineData("'cells': [[0, true]]", "cells[0][1]: expected a whole number, found true")]
    [InlineData("'title': 'Again'", "title: is given twice")]
    [InlineData("'pieces': null", "pieces: expected a list, found null")]
    [InlineData("'pieces': [{}]", "pieces[0].kind: expected one of gate, gap, found nothing")]
    [InlineData("'pieces': [{ 'kind': 'gate' }]", "pieces[0].factor: is missing")]
    [InlineData("'pieces': [{ 'kind': 'gate', 'factor': 1, 'side': '1' }]", "pieces[0].side: expected one of Left, Right, found '1'")]
    [InlineData("'pieces': [{ 'kind': 'gap', 'Length': 1 }]", "pieces[0].Length: unknown field; Gap has length")]
    [InlineData("\n?", "not valid JSON at line 2, column 1")]
    public void A_fault_is_reported_with_its_file_and_field(string fields, string problem)
    {
        Assert.Null(Read($"{{ 'title': 'Bridge', {fields} }}".Replace('\'', '"')));
        Assert.Equal([$"map.json: {problem.Replace('\'', '"')}"], problems);
    }

    [Fact]
    public void Reading_goes_on_after_a_fault()
    {
        Read("""{ "lanes": "two", "pieces": [3, { "kind": "pit" }] }""");
        // Keeps only the path, which follows the file name. The missing title is reported after
        // the faults in fields that are present.
        Assert.Equal(["lanes", "pieces[0]", "pieces[1].kind", "title"], problems.Select(line => line.Split(": ")[1]));
    }

    private Map? Read(string json) => ContentReader.Read<Map>(json, new ContentPlace("map.json", problems));

    private sealed class Map
    {
        public Color fog = Color.White;
        public Vector3 start = Vector3.Zero;
        public List<Vector2Int?> cells = [];
        public bool open = false;
        public decimal prize = 0;
        public int lanes = 3;

        public required string Title { get; init; }

        public IReadOnlyList<Piece> Pieces { get; init; } = [];
    }

    [JsonDerivedType(typeof(Gate), "gate")]
    [JsonDerivedType(typeof(Gap), "gap")]
    private abstract record Piece;

    private sealed record Gate(int Factor, Side Side = Side.Right) : Piece;

    private sealed record Gap(float Length = 4) : Piece;
}
