/*
 * Reads characters, advances, kerning and outlines from a font held in memory. The constructor
 * finds the tables and throws if a required one is missing; after that nothing changes, and each
 * query reads the bytes directly. A caller turns characters into glyph indices with GlyphIndex and
 * passes those to the other queries. ReadOutline goes through Read, which takes a simple glyph's
 * contours or calls itself for each component of a composite one.
 */
namespace Throngway.Engine.Text;

/// <summary>The tables of a TrueType file that plain left-to-right text needs. Lengths are answered in ems.</summary>
internal sealed class TrueTypeFile
{
    private const int TrueTypeVersion = 0x10000;

    private readonly FontTable file, characters, advances, locations, outlines;
    private readonly Kerning? kerning;
    private readonly int advanceCount;
    private readonly bool longLocations;
    private readonly float unit;

    public TrueTypeFile(byte[] bytes)
    {
        file = new FontTable(bytes, 0);
        // The length comes first, so that a file too short for the header is refused before its
        // version is read.
        if (bytes.Length < 12 || file.I32(0) != TrueTypeVersion) throw new InvalidDataException("This is not a TrueType font");
        FontTable head = Require("head"u8), os2 = Require("OS/2"u8);
        (unit, longLocations) = (1f / head.U16(18), head.U16(50) != 0);
        (advances, advanceCount) = (Require("hmtx"u8), Require("hhea"u8).U16(34));
        (locations, outlines) = (Require("loca"u8), Require("glyf"u8));
        characters = UnicodeMap(Require("cmap"u8));
        kerning = Find("GPOS"u8) is { } positioning ? new Kerning(positioning) : null;
        // The capital height exists only from version 2 of this table; older fonts get 0.7 em.
        CapHeight = os2.U16(0) >= 2 ? os2.I16(88) * unit : 0.7f;
    }

    public float CapHeight { get; }

    /// <summary>Zero, the font's "missing" sign, for a character that it lacks.</summary>
    public int GlyphIndex(int character)
    {
        // The length of one column in bytes. Four columns lie in a row: last characters, first
        // characters (after 2 spare bytes), deltas and range offsets.
        int column = characters.U16(6);
        for (int at = 0; at < column; at += 2)
        {
            // The segments ascend by last character, so the first that reaches this one is the
            // only candidate; it may still begin after it, in a gap.
            if (characters.U16(14 + at) < character) continue;
            FontTable range = characters.At(16 + 3 * column + at);
            int first = characters.U16(16 + column + at), delta = characters.U16(16 + 2 * column + at);
            if (character < first) return 0;
            // The sum wraps at 16 bits, which lets a delta act as negative: 65 + 65507 gives glyph
            // 36.
            if (range.U16(0) == 0) return (character + delta) & 0xFFFF;
            // The offset counts from the place where it is itself stored, hence Follow on the
            // range entry.
            int listed = range.Follow(0).U16(2 * (character - first));
            return listed == 0 ? 0 : (listed + delta) & 0xFFFF;
        }
        return 0;
    }

    /// <summary>
    /// Glyphs past the last full record share its advance: with 5 records, glyph 9 reads record 4.
    /// </summary>
    public float Advance(int glyph) => advances.U16(4 * Math.Min(glyph, advanceCount - 1)) * unit;

    public float Kerning(int left, int right) => (kerning?.Between(left, right) ?? 0) * unit;

    public Outline ReadOutline(int glyph, float pixelsPerEm)
    {
        var outline = new Outline();
        // Scales font units to pixels: at 1000 units per em and 20 pixels per em, 700 units become
        // 14.
        Read(glyph, Matrix3x2.CreateScale(unit * pixelsPerEm), outline);
        return outline;
    }

    private static FontTable UnicodeMap(FontTable maps)
    {
        for (int i = 0; i < maps.U16(2); i++)
        {
            FontTable record = maps.At(4 + 8 * i), map = maps.At(record.I32(4));
            // The first Unicode record in format 4 wins, the only format that GlyphIndex can read.
            if ((record.U16(0), record.U16(2)) is (0, _) or (3, 1) && map.U16(0) == 4) return map;
        }
        throw new InvalidDataException("The font has no Unicode character map");
    }

    private static void ReadContours(FontTable data, Matrix3x2 placement, Outline outline)
    {
        const int OnCurve = 1, Repeats = 8;
        // Each contour stores the index of its last point, so the last contour's entry plus one is
        // the number of points.
        int contours = data.I16(0), count = data.U16(8 + 2 * contours) + 1;
        // Skips the 10-byte header, the contour ends, and the instructions with their 2-byte
        // length.
        int at = 12 + 2 * contours + data.U16(10 + 2 * contours);
        byte[] flags = new byte[count];
        for (int i = 0; i < count;)
        {
            byte flag = data.U8(at++);
            // A repeated flag is followed by its number of extra uses: 3 fills four points.
            for (int times = (flag & Repeats) != 0 ? data.U8(at++) + 1 : 1; times > 0; times--) flags[i++] = flag;
        }

        var points = new (Vector2 Position, bool OnCurve)[count];
        // All x values precede all y values, so the read position runs on while the value starts
        // again at 0. Each entry is a step from the point before.
        for (int axis = 0; axis < 2; axis++)
            for (int i = 0, value = 0; i < count; i++)
            {
                // For x the bits are 2 and 16, for y 4 and 32. The second is the sign of a
                // one-byte step; otherwise it means no step and no bytes.
                bool oneByte = (flags[i] & 2 << axis) != 0, positiveOrSame = (flags[i] & 16 << axis) != 0;
                value += oneByte ? data.U8(at) * (positiveOrSame ? 1 : -1) : positiveOrSame ? 0 : data.I16(at);
                at += oneByte ? 1 : positiveOrSame ? 0 : 2;
                points[i].Position[axis] = value;
            }
        for (int i = 0; i < count; i++) points[i] = (Vector2.Transform(points[i].Position, placement), (flags[i] & OnCurve) != 0);

        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            int end = data.U16(10 + 2 * contour) + 1;
            outline.AddContour(points.AsSpan(first..end));
            first = end;
        }
    }

    private void Read(int glyph, Matrix3x2 placement, Outline outline)
    {
        // Equal neighbouring locations mark a glyph without a shape, such as a space; there is no
        // data to read.
        if (Location(glyph) == Location(glyph + 1)) return;
        FontTable data = outlines.At(Location(glyph));
        if (data.I16(0) > 0) ReadContours(data, placement, outline);
        else if (data.I16(0) < 0) ReadComponents(data.At(10), placement, outline);
    }

    private void ReadComponents(FontTable data, Matrix3x2 placement, Outline outline)
    {
        const int WideOffset = 1, OneScale = 8, More = 32, TwoScales = 64, FullMatrix = 128;
        // Starting with More set lets the first component in; after that its own flags decide.
        for (int at = 0, flags = More; (flags & More) != 0;)
        {
            flags = data.U16(at);
            int glyph = data.U16(at + 2);
            bool wide = (flags & WideOffset) != 0;
            Matrix3x2 local = wide
                ? Matrix3x2.CreateTranslation(data.I16(at + 4), data.I16(at + 6))
                : Matrix3x2.CreateTranslation((sbyte)data.U8(at + 4), (sbyte)data.U8(at + 5));
            at += wide ? 8 : 6;
            // The factors are stored in this order, and each call moves on by 2 bytes. Setting the
            // elements directly leaves the offset unscaled.
            if ((flags & OneScale) != 0) local.M11 = local.M22 = Factor();
            else if ((flags & TwoScales) != 0) (local.M11, local.M22) = (Factor(), Factor());
            else if ((flags & FullMatrix) != 0) (local.M11, local.M12, local.M21, local.M22) = (Factor(), Factor(), Factor(), Factor());
            // The component's own placement applies first, then its parent's.
            Read(glyph, local * placement, outline);

            float Factor() => data.I16((at += 2) - 2) / 16384f;
        }
    }

    /// <summary>
    /// Short locations are stored halved: 150 means byte 300.
    /// </summary>
    private int Location(int glyph) => longLocations ? locations.I32(4 * glyph) : 2 * locations.U16(2 * glyph);

    private FontTable Require(ReadOnlySpan<byte> tag) =>
        Find(tag) ?? throw new InvalidDataException($"The font has no '{System.Text.Encoding.ASCII.GetString(tag)}' table");

    private FontTable? Find(ReadOnlySpan<byte> tag)
    {
        for (int i = 0; i < file.U16(4); i++)
            if (file.HasTag(12 + 16 * i, tag)) return file.At(file.I32(20 + 16 * i));
        return null;
    }
}
