/*
 * Answers how far to shift a glyph pair, from the pair tables of a font's positioning table. The
 * constructor walks all the lookups once and keeps the tables whose layout the rest can read.
 * Between then asks them in file order, and the first that has an answer ends the search.
 */
namespace Throngway.Engine.Text;

/// <summary>The pair adjustments of a font's positioning table, in font units.</summary>
internal sealed class Kerning
{
    private const int PairLookup = 2, ExtensionLookup = 9, AdvanceOnly = 4;

    private readonly List<FontTable> tables = [];

    public Kerning(FontTable positioning)
    {
        FontTable lookups = positioning.Follow(8);
        for (int i = 0; i < lookups.U16(0); i++)
        {
            FontTable lookup = lookups.Follow(2 + 2 * i);
            for (int j = 0; j < lookup.U16(4); j++)
            {
                (int kind, FontTable table) = (lookup.U16(0), lookup.Follow(6 + 2 * j));
                // An extension only wraps another table: the real kind stands at 2, and a 32-bit
                // offset, counted from the wrapper, at 4.
                if (kind == ExtensionLookup) (kind, table) = (table.U16(2), table.At(table.I32(4)));
                // This format stores one 16-bit advance per pair, which the fixed offsets and the
                // 4-byte records in Between rely on.
                if (kind == PairLookup && table.U16(4) == AdvanceOnly && table.U16(6) == 0) tables.Add(table);
            }
        }
    }

    public int Between(int left, int right)
    {
        foreach (FontTable table in tables)
        {
            if (CoverageIndex(table.Follow(2), left) is not { } index) continue;
            // Left classes are rows, right classes columns. With 5 columns, classes 2 and 3 give
            // entry 13, at byte 42. Even a zero found here is final.
            if (table.U16(0) == 2)
                return table.I16(16 + 2 * (ClassOf(table.Follow(8), left) * table.U16(14) + ClassOf(table.Follow(10), right)));
            if (table.Follow(10 + 2 * index).FirstAtLeast(right, recordSize: 4) is { } pair && pair.U16(0) == right) return pair.I16(2);
        }
        return 0;
    }

    private static int? CoverageIndex(FontTable coverage, int glyph)
    {
        // A range's value is the index of its first glyph: for 40 to 49 with value 7, glyph 42 has
        // index 9.
        if (coverage.U16(0) == 2) return RangeOf(coverage, glyph) is { } range ? range.U16(4) + glyph - range.U16(0) : null;
        for (int i = 0; i < coverage.U16(2) && coverage.U16(4 + 2 * i) <= glyph; i++)
            if (coverage.U16(4 + 2 * i) == glyph) return i;
        return null;
    }

    private static int ClassOf(FontTable classes, int glyph)
    {
        if (classes.U16(0) == 2) return RangeOf(classes, glyph)?.U16(4) ?? 0;
        int index = glyph - classes.U16(2);
        return index >= 0 && index < classes.U16(4) ? classes.U16(6 + 2 * index) : 0;
    }

    /// <summary>A range is its first glyph, its last glyph and a value.</summary>
    private static FontTable? RangeOf(FontTable table, int glyph) =>
        table.At(2).FirstAtLeast(glyph, recordSize: 6, keyOffset: 2) is { } range && range.U16(0) <= glyph ? range : null;
}
