/*
 * Answers which characters a font can draw by reading its tables in place. Read reduces a
 * collection to one face, finds the cmap table and picks one Unicode subtable; the instance then
 * keeps only the bytes, the subtable's position and its kind. Covers asks GlyphIndex, which
 * searches that subtable afresh on each call, so nothing is cached and the byte array must stay
 * unchanged. FontFace passes the same bytes to the rasteriser through Data.
 */
using System.Buffers.Binary;

namespace HeroHoard.Desktop.Typography;

/// <summary>
/// Just enough of a TrueType / OpenType file to know which characters it draws (its cmap table),
/// and to pull the first face out of a .ttc collection, which the font loader cannot open directly.
/// </summary>
public sealed class TrueTypeFile
{
    private readonly byte[] _data;
    private readonly CmapKind _kind;
    /// <summary>
    /// Counted from the start of the face's bytes, not from the cmap table.
    /// </summary>
    private readonly int _subtable;

    private enum CmapKind
    {
        None,
        Segments,
        Groups,
    }

    private TrueTypeFile(byte[] data, CmapKind kind, int subtable)
    {
        _data = data;
        _kind = kind;
        _subtable = subtable;
    }

    /// <summary>The bytes of a single face (a collection's first face is copied out).</summary>
    public byte[] Data => _data;

    /// <summary>Reads a font file's bytes; null when they are not a font this understands.</summary>
    public static TrueTypeFile? Read(byte[] bytes)
    {
        // Direct indexing in FindTable throws IndexOutOfRangeException, while the span slices in
        // U16 and U32 throw ArgumentOutOfRangeException, so both are caught to turn a bad table
        // position into null.
        try
        {
            var face = IsCollection(bytes) ? ExtractFirstFace(bytes) : bytes;
            var cmap = FindTable(face, "cmap");
            if (cmap < 0)
            {
                return null;
            }
            var (kind, sub) = PickSubtable(face, cmap);
            return kind == CmapKind.None ? null : new TrueTypeFile(face, kind, sub);
        }
        catch (IndexOutOfRangeException)
        {
            return null;
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    public static bool IsCollection(byte[] bytes) =>
        bytes.Length >= 12 && bytes[0] == 't' && bytes[1] == 't' && bytes[2] == 'c' && bytes[3] == 'f';

    /// <summary>Whether the font has a glyph for the character.</summary>
    public bool Covers(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>The glyph number the font maps a character to; 0 when it has none.</summary>
    public int GlyphIndex(int codepoint)
    {
        try
        {
            return _kind switch
            {
                CmapKind.Segments => SegmentGlyph(codepoint),
                CmapKind.Groups => GroupGlyph(codepoint),
                _ => 0,
            };
        }
        catch (ArgumentOutOfRangeException)
        {
            return 0;
        }
    }

    private int SegmentGlyph(int c)
    {
        // This subtable stores 16-bit codes, so an emoji such as 0x1F600 cannot be in it.
        if (c > 0xFFFF)
        {
            return 0;
        }
        var t = _subtable;
        // The field holds twice the segment count. Four parallel 16-bit arrays follow, with two
        // padding bytes after the first.
        var segCount = U16(t + 6) / 2;
        var ends = t + 14;
        var starts = ends + (segCount * 2) + 2;
        var deltas = starts + (segCount * 2);
        var rangeOffsets = deltas + (segCount * 2);
        // Binary search for the first segment whose end is at or above the character.
        int lo = 0, hi = segCount - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (U16(ends + (mid * 2)) < c)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }
        var start = U16(starts + (lo * 2));
        // Segments leave gaps, and a character above the last end also lands on the last segment,
        // so both bounds are checked.
        if (c < start || c > U16(ends + (lo * 2)))
        {
            return 0;
        }
        var delta = (short)U16(deltas + (lo * 2));
        var rangeOffsetAt = rangeOffsets + (lo * 2);
        var rangeOffset = U16(rangeOffsetAt);
        if (rangeOffset == 0)
        {
            // The sum wraps at 16 bits: character 65 with delta -29 gives glyph 36, and a negative
            // sum comes round to a high number.
            return (c + delta) & 0xFFFF;
        }
        // The range offset counts bytes from its own position in the file, hence the base of
        // rangeOffsetAt.
        var glyph = U16(rangeOffsetAt + rangeOffset + ((c - start) * 2));
        // Zero means no glyph and must skip the delta, or a missing character would seem covered.
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    /// <summary>
    /// Binary search over 12-byte groups of first character, last character and first glyph, which
    /// must be sorted by character.
    /// </summary>
    private int GroupGlyph(int c)
    {
        var t = _subtable;
        var count = (int)U32(t + 12);
        int lo = 0, hi = count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            var g = t + 16 + (mid * 12);
            var first = U32(g);
            var last = U32(g + 4);
            if (c < first)
            {
                hi = mid - 1;
            }
            else if (c > last)
            {
                lo = mid + 1;
            }
            else
            {
                // Glyphs run in step with characters: in a group starting at 0x4E00 with glyph
                // 500, 0x4E05 gives 505.
                return (int)(U32(g + 8) + ((uint)c - first));
            }
        }
        return 0;
    }

    private static (CmapKind, int) PickSubtable(byte[] face, int cmap)
    {
        var count = U16(face, cmap + 2);
        var best = (Kind: CmapKind.None, Offset: 0, Score: 0);
        for (var i = 0; i < count; i++)
        {
            var rec = cmap + 4 + (i * 8);
            var platform = U16(face, rec);
            var encoding = U16(face, rec + 2);
            var offset = cmap + (int)U32(face, rec + 4);
            var format = U16(face, offset);
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
            {
                continue;
            }
            // A full-range table beats the 16-bit one; both beat nothing.
            var score = format == 12 ? 2 : format == 4 ? 1 : 0;
            // Strictly greater, so the first of equal subtables wins and an unsupported format,
            // scoring 0, leaves the kind at None.
            if (score > best.Score)
            {
                best = (score == 2 ? CmapKind.Groups : CmapKind.Segments, offset, score);
            }
        }
        return (best.Kind, best.Offset);
    }

    /// <summary>
    /// Walks the 16-byte records after the 12-byte header and returns the table's offset from the
    /// start of the bytes, or -1. The tag must have four characters.
    /// </summary>
    private static int FindTable(byte[] face, string tag)
    {
        var count = U16(face, 4);
        for (var i = 0; i < count; i++)
        {
            var rec = 12 + (i * 16);
            if (face[rec] == tag[0] && face[rec + 1] == tag[1] && face[rec + 2] == tag[2] && face[rec + 3] == tag[3])
            {
                return (int)U32(face, rec + 8);
            }
        }
        return -1;
    }

    /// <summary>Copies the first face of a collection into a standalone font file.</summary>
    public static byte[] ExtractFirstFace(byte[] collection)
    {
        var faceStart = (int)U32(collection, 12);
        var tableCount = U16(collection, faceStart + 4);
        var headerSize = 12 + (tableCount * 16);
        var total = headerSize;
        for (var i = 0; i < tableCount; i++)
        {
            total += Align4((int)U32(collection, faceStart + 12 + (i * 16) + 12));
        }
        var output = new byte[total];
        Array.Copy(collection, faceStart, output, 0, 12);
        var write = headerSize;
        for (var i = 0; i < tableCount; i++)
        {
            var rec = faceStart + 12 + (i * 16);
            var offset = (int)U32(collection, rec + 8);
            var length = (int)U32(collection, rec + 12);
            var outRec = 12 + (i * 16);
            Array.Copy(collection, rec, output, outRec, 16);
            // Table offsets in a collection count from the collection's start, so each is
            // rewritten to the table's new place; the tag, checksum and length stay as copied.
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(outRec + 8), (uint)write);
            Array.Copy(collection, offset, output, write, length);
            write += Align4(length);
        }
        return output;
    }

    /// <summary>
    /// Rounds up to a multiple of four, so 5 becomes 8 and 8 stays 8. The size total and the write
    /// position must both use it to agree.
    /// </summary>
    private static int Align4(int n) => (n + 3) & ~3;

    private int U16(int at) => U16(_data, at);

    private uint U32(int at) => U32(_data, at);

    private static int U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at, 2));

    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at, 4));
}
