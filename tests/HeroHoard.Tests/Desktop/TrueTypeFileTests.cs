/*
 * Builds tiny font files byte by byte and checks which characters TrueTypeFile finds in them.
 * TinyFont makes a font with a single cmap table in one of two formats, and the collection test
 * wraps such a font in an outer header. All numbers in these files are big-endian, and table
 * offsets must match the bytes actually written.
 */
using System.Buffers.Binary;
using HeroHoard.Desktop.Typography;
using Xunit;

namespace HeroHoard.Tests.Desktop;

public sealed class TrueTypeFileTests
{
    /// <summary>A minimal font file: just a cmap with one format 4 segment (A–C → glyphs 1–3) and one format 12 group.</summary>
    private static byte[] TinyFont(bool withGroups)
    {
        var cmap = new List<byte>();
        void U16(int v) { cmap.Add((byte)(v >> 8)); cmap.Add((byte)v); }
        void U32(uint v) { U16((int)(v >> 16)); U16((int)(v & 0xFFFF)); }
        // Version 0 and one subtable. Platform 3 with encoding 1 covers the first plane, encoding
        // 10 all of Unicode; the subtable starts at 12, after this 4-byte header and one 8-byte
        // record.
        U16(0);
        U16(1);
        U16(3);
        U16(withGroups ? 10 : 1);
        U32(12);
        if (withGroups)
        {
            U16(12); U16(0); U32(28 + 12); U32(0); U32(1);
            // The group maps 0x1F600 to 0x1F602 onto glyphs 7 to 9, counting up from the first.
            U32(0x1F600); U32(0x1F602); U32(7);
        }
        else
        {
            // Two segments: 'A'..'C' with a delta, and the closing 0xFFFF.
            U16(4); U16(32); U16(0); U16(4); U16(4); U16(1); U16(0);
            // Format 4 stores the ends of all segments first, then a padding word, then the
            // starts, the deltas and the range offsets.
            U16('C'); U16(0xFFFF); U16(0);
            U16('A'); U16(0xFFFF);
            // The delta is added modulo 65536, so the negative value wraps when written: 'A' is
            // 65, and 65 - 64 gives glyph 1. For the closing segment 0xFFFF + 1 wraps to 0, the
            // missing glyph.
            U16(1 - 'A'); U16(1);
            U16(0); U16(0);
        }
        // A 12-byte file header and one 16-byte table record, so the cmap begins at byte 28. The
        // record's checksum stays zero.
        var header = new byte[12 + 16];
        BinaryPrimitives.WriteUInt32BigEndian(header, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(header.AsSpan(4), 1);
        "cmap"u8.CopyTo(header.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(12 + 8), (uint)header.Length);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(12 + 12), (uint)cmap.Count);
        return [.. header, .. cmap];
    }

    [Fact]
    public void Segment_maps_answer_which_characters_exist()
    {
        var font = TrueTypeFile.Read(TinyFont(false))!;
        Assert.Equal(1, font.GlyphIndex('A'));
        Assert.Equal(3, font.GlyphIndex('C'));
        Assert.False(font.Covers('D'));
        Assert.False(font.Covers(0x1F600));
    }

    [Fact]
    public void Group_maps_cover_characters_beyond_the_first_plane()
    {
        var font = TrueTypeFile.Read(TinyFont(true))!;
        Assert.Equal(8, font.GlyphIndex(0x1F601));
        Assert.False(font.Covers('A'));
    }

    [Fact]
    public void The_first_face_of_a_collection_is_copied_out()
    {
        var face = TinyFont(false);
        // The collection header takes 16 bytes: tag, version, number of fonts and the offset of
        // the only one, again 16.
        var collection = new byte[16 + face.Length];
        "ttcf"u8.CopyTo(collection);
        BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(8), 1);
        BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(12), 16);
        face.CopyTo(collection, 16);
        // Table offsets in a collection count from the start of the whole file.
        BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(16 + 12 + 8), (uint)(16 + 28));
        Assert.True(TrueTypeFile.IsCollection(collection));
        var font = TrueTypeFile.Read(collection)!;
        Assert.Equal(2, font.GlyphIndex('B'));
    }

    /// <summary>
    /// Thirteen bytes are one more than a font header needs, so being too short for a header is not
    /// what gives them away.
    /// </summary>
    [Fact]
    public void Garbage_is_not_a_font() => Assert.Null(TrueTypeFile.Read([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13]));
}
