// A font's codepoint-to-glyph map, read in place from its best cmap subtable: format 12 (full
// Unicode) when present, else format 4 (the Basic Multilingual Plane).
using System.Buffers.Binary;

namespace Desktop.Text;

/// <summary>
/// Every offset kept here is absolute in the font's bytes, so lookups add to it without going back
/// to the cmap header. Create picks the subtable once, and Find then searches it on each call
/// without copying it.
/// </summary>
internal sealed class CmapLookup
{
    private readonly byte[] data;
    private readonly int table;
    private readonly int format;
    /// <summary>
    /// Number of groups in format 12, of segments in format 4.
    /// </summary>
    private readonly int count;

    private CmapLookup(byte[] data, int table, int format, int count)
    {
        this.data = data;
        this.table = table;
        this.format = format;
        this.count = count;
    }

    public static CmapLookup Create(byte[] data, int cmapOffset)
    {
        var tableCount = U16(data, cmapOffset + 2);
        int best = -1, bestRank = -1;
        for (var i = 0; i < tableCount; i++)
        {
            var at = cmapOffset + 4 + i * 8;
            var platform = U16(data, at);
            var encoding = U16(data, at + 2);
            var offset = cmapOffset + (int)U32(data, at + 4);
            var format = U16(data, offset);
            var rank = (platform, encoding, format) switch
            {
                (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 3,
                (3, 1, 4) or (0, 3, 4) => 2,
                (0, _, 4) => 1,
                _ => -1,
            };
            // Strictly greater, so the first of equally ranked subtables wins and an unsupported
            // one (-1) is never taken. A (3, 1, 4) record followed by (3, 10, 12) moves the rank
            // from 2 to 3.
            if (rank > bestRank)
            {
                bestRank = rank;
                best = offset;
            }
        }
        if (best < 0) throw new InvalidDataException("The font has no Unicode character map.");
        var chosen = U16(data, best);
        // Format 4 stores twice its segment count, hence the halving.
        var entries = chosen == 12 ? (int)U32(data, best + 12) : U16(data, best + 6) / 2;
        return new CmapLookup(data, best, chosen, entries);
    }

    public int Find(int codepoint) => format == 12 ? FindInGroups(codepoint) : FindInSegments(codepoint);

    private int FindInGroups(int codepoint)
    {
        // The binary search needs groups sorted by codepoint and not overlapping. A group starting
        // at 0x1F600 with glyph 500 gives 502 for 0x1F602.
        int lo = 0, hi = count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var at = table + 16 + mid * 12;
            var start = U32(data, at);
            var end = U32(data, at + 4);
            if ((uint)codepoint < start) hi = mid - 1;
            else if ((uint)codepoint > end) lo = mid + 1;
            else return (int)(U32(data, at + 8) + ((uint)codepoint - start));
        }
        return 0;
    }

    private int FindInSegments(int codepoint)
    {
        if (codepoint > 0xFFFF) return 0;
        var ends = table + 14;
        // The extra 2 skips the padding word between the end and start arrays.
        var starts = ends + count * 2 + 2;
        var deltas = starts + count * 2;
        var ranges = deltas + count * 2;
        // Finds the first segment whose end is not below the codepoint: with ends 0x7E, 0xFF and
        // 0xFFFF, 0xA0 settles on index 1.
        int lo = 0, hi = count - 1, seg = -1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            if (U16(data, ends + mid * 2) < codepoint) lo = mid + 1;
            else
            {
                seg = mid;
                hi = mid - 1;
            }
        }
        if (seg < 0) return 0;
        var start = U16(data, starts + seg * 2);
        // The codepoint falls in the gap before this segment.
        if (codepoint < start) return 0;
        var delta = U16(data, deltas + seg * 2);
        var rangeAt = ranges + seg * 2;
        var range = U16(data, rangeAt);
        // The delta wraps modulo 65536: 0x41 with delta 65507 gives 65572, masked to glyph 36.
        if (range == 0) return (codepoint + delta) & 0xFFFF;
        // The range value is a byte distance from its own position in the array, so the address
        // starts at rangeAt.
        var glyph = U16(data, rangeAt + range + 2 * (codepoint - start));
        // Zero means missing and must stay zero, so the delta is not added to it.
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    private static int U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));

    private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));
}
