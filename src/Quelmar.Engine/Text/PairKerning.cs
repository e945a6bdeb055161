/*
 * Parses a face's kerning table into lookups that can be asked for the space between two glyphs.
 * Of builds one reader per face and keeps it; the constructor runs ReadLookups, which finds the
 * kerning feature's lookups and hands their pair subtables to ReadPairs. Each subtable becomes a
 * GlyphPairs or a ClassPairs, both asked through ISubtable. Between then adds up the lookups'
 * answers and scales them to ems. Nothing changes after construction, and an instance with no
 * lookups answers 0 for every pair.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>
/// The pair kerning of a face, read once from the lookups of its GPOS table's <c>kern</c> feature: pairs of single glyphs and
/// pairs of glyph classes, each giving the first glyph's change of advance. Other positioning is not applied.
/// </summary>
internal sealed class PairKerning
{
    private const uint GposTag = 0x47504F53;
    private const uint KernTag = 0x6B65726E;
    private const int PairAdjustment = 2;
    private const int Extension = 9;
    private const int XAdvance = 0x4;

    /// <summary>
    /// Keys are held weakly, so an entry does not keep its typeface alive and goes when the face is
    /// collected.
    /// </summary>
    private static readonly ConditionalWeakTable<SKTypeface, PairKerning> Read = [];

    // Lookups in the order they apply; in each, the first subtable that covers a pair gives its adjustment.
    private readonly List<List<ISubtable>> lookups = [];
    /// <summary>
    /// Turns font units into ems: with 1000 units to the em, -50 units become -0.05.
    /// </summary>
    private readonly float unitsToEm;

    private PairKerning(SKTypeface face)
    {
        // The floor of 1 keeps a face that reports 0 units per em from causing a division by zero.
        unitsToEm = 1f / Math.Max(1, face.UnitsPerEm);
        if (face.TryGetTableData(GposTag, out var table) && table.Length > 0)
        {
            try
            {
                // Slices and big-endian reads past the end of the span throw
                // ArgumentOutOfRangeException, so the parsing below needs no bounds checks of its
                // own. The catch also drops lookups read before the failure.
                ReadLookups(table);
            }
            catch (ArgumentOutOfRangeException)
            {
                // A table that points outside itself kerns nothing.
                lookups.Clear();
            }
        }
    }

    public bool IsEmpty => lookups.Count == 0;

    /// <summary>The kerning of a face, read when first asked for.</summary>
    public static PairKerning Of(SKTypeface face) => Read.GetValue(face, any => new PairKerning(any));

    /// <summary>How much closer (if negative) the second glyph stands to the first, in ems.</summary>
    public float Between(ushort first, ushort second)
    {
        var units = 0;
        foreach (var lookup in lookups)
        {
            foreach (var subtable in lookup)
            {
                // An adjustment of 0 is still an answer and ends the search in this lookup; only
                // null passes the pair on to the next subtable.
                if (subtable.Adjustment(first, second) is { } adjustment)
                {
                    units += adjustment;
                    break;
                }
            }
        }

        return units * unitsToEm;
    }

    private void ReadLookups(ReadOnlySpan<byte> gpos)
    {
        var features = gpos[U16(gpos, 6)..];
        var lookupList = gpos[U16(gpos, 8)..];
        // Several kern features may name the same lookup. The set keeps it from being applied
        // twice and puts the indexes in lookup list order.
        var indexes = new SortedSet<int>();
        for (var record = 0; record < U16(features, 0); record++)
        {
            /// <summary>
            /// Records follow a 2-byte count and take 6 bytes each: a 4-byte tag, then a 2-byte
            /// offset from the start of the feature list.
            /// </summary>
            var at = 2 + (record * 6);
            if (BinaryPrimitives.ReadUInt32BigEndian(features[at..]) != KernTag) continue;

            var feature = features[U16(features, at + 4)..];
            for (var index = 0; index < U16(feature, 2); index++)
            {
                indexes.Add(U16(feature, 4 + (index * 2)));
            }
        }

        var lookupCount = U16(lookupList, 0);
        foreach (var index in indexes.Where(index => index < lookupCount))
        {
            var lookup = lookupList[U16(lookupList, 2 + (index * 2))..];
            var type = U16(lookup, 0);
            var subtables = new List<ISubtable>();
            for (var number = 0; number < U16(lookup, 4); number++)
            {
                var subtable = lookup[U16(lookup, 6 + (number * 2))..];
                // An extension subtable only wraps another: its real type is at byte 2, and a
                // 32-bit offset from its own start leads to the pairs.
                if (type == Extension && U16(subtable, 2) == PairAdjustment)
                {
                    ReadPairs(subtable[(int)BinaryPrimitives.ReadUInt32BigEndian(subtable[4..])..], subtables);
                }
                else if (type == PairAdjustment)
                {
                    ReadPairs(subtable, subtables);
                }
            }

            // Lookups without pair subtables are left out, so that IsEmpty tells callers they can
            // skip the face.
            if (subtables.Count > 0) lookups.Add(subtables);
        }
    }

    private static void ReadPairs(ReadOnlySpan<byte> table, List<ISubtable> subtables)
    {
        var (format1, format2) = (U16(table, 4), U16(table, 6));
        // Each set bit of a format stands for one 2-byte field. For format 0x5 a record is 4
        // bytes, and the advance lies at byte 2, after the one field with a lower bit.
        var (size1, size2) = (2 * ValueCount(format1), 2 * ValueCount(format2));
        // Where the first glyph's advance lies in its value record, if it has one.
        int? advance = (format1 & XAdvance) == 0 ? null : 2 * ValueCount(format1 & (XAdvance - 1));
        var coverage = Coverage(table[U16(table, 2)..]);
        if (U16(table, 0) == 1)
        {
            var pairs = new Dictionary<uint, short>();
            foreach (var (glyph, index) in coverage)
            {
                var set = table[U16(table, 10 + (index * 2))..];
                var recordSize = 2 + size1 + size2;
                for (var record = 0; record < U16(set, 0); record++)
                {
                    var at = 2 + (record * recordSize);
                    /// <summary>
                    /// The extra 2 skips the second glyph's id. Without an advance the pair is
                    /// still stored, as 0, so it counts as covered.
                    /// </summary>
                    var value = advance is { } offset ? BinaryPrimitives.ReadInt16BigEndian(set[(at + 2 + offset)..]) : (short)0;
                    /// <summary>
                    /// TryAdd keeps the first record when a pair is listed twice.
                    /// </summary>
                    pairs.TryAdd(Pair(glyph, (ushort)U16(set, at)), value);
                }
            }

            subtables.Add(new GlyphPairs(pairs));
        }
        else if (U16(table, 0) == 2)
        {
            var (classes1, classes2) = (U16(table, 12), U16(table, 14));
            // One value for each pair of classes, row by row: the first glyph's class picks the
            // row.
            var values = new short[classes1 * classes2];
            if (advance is { } offset)
            {
                for (var cell = 0; cell < values.Length; cell++)
                {
                    values[cell] = BinaryPrimitives.ReadInt16BigEndian(table[(16 + (cell * (size1 + size2)) + offset)..]);
                }
            }

            subtables.Add(new ClassPairs(
                [.. coverage.Keys], Classes(table[U16(table, 8)..]), Classes(table[U16(table, 10)..]), classes2, values));
        }
    }

    /// <summary>The glyphs that a coverage table lists, each with its index in it.</summary>
    private static Dictionary<ushort, int> Coverage(ReadOnlySpan<byte> table)
    {
        var glyphs = new Dictionary<ushort, int>();
        var count = U16(table, 2);
        for (var item = 0; item < count; item++)
        {
            if (U16(table, 0) == 1)
            {
                glyphs[(ushort)U16(table, 4 + (item * 2))] = item;
                continue;
            }

            var at = 4 + (item * 6);
            var (start, end, index) = (U16(table, at), U16(table, at + 2), U16(table, at + 4));
            // The counter is an int, so a range ending at 65535 still finishes. A range from 10 to
            // 12 with index 5 gives indexes 5, 6 and 7.
            for (var glyph = start; glyph <= end; glyph++)
            {
                glyphs[(ushort)glyph] = index + glyph - start;
            }
        }

        return glyphs;
    }

    /// <summary>The class of each glyph that a class table lists; every other glyph is in class 0.</summary>
    private static Dictionary<ushort, int> Classes(ReadOnlySpan<byte> table)
    {
        var classes = new Dictionary<ushort, int>();
        if (U16(table, 0) == 1)
        {
            var (first, count) = (U16(table, 2), U16(table, 4));
            for (var item = 0; item < count; item++)
            {
                classes[(ushort)(first + item)] = U16(table, 6 + (item * 2));
            }

            return classes;
        }

        for (var range = 0; range < U16(table, 2); range++)
        {
            var at = 4 + (range * 6);
            for (var glyph = U16(table, at); glyph <= U16(table, at + 2); glyph++)
            {
                classes[(ushort)glyph] = U16(table, at + 4);
            }
        }

        return classes;
    }

    private static int ValueCount(int format) => System.Numerics.BitOperations.PopCount((uint)format & 0xFF);

    private static int U16(ReadOnlySpan<byte> table, int at) => BinaryPrimitives.ReadUInt16BigEndian(table[at..]);

    /// <summary>
    /// Packs both ids into one key, order included: 1 then 2 gives 65538, while 2 then 1 gives
    /// 131073.
    /// </summary>
    private static uint Pair(ushort first, ushort second) => ((uint)first << 16) | second;

    private interface ISubtable
    {
        /// <summary>The adjustment of a pair in font units, or null when the subtable does not cover it.</summary>
        int? Adjustment(ushort first, ushort second);
    }

    private sealed class GlyphPairs(Dictionary<uint, short> pairs) : ISubtable
    {
        public int? Adjustment(ushort first, ushort second) => pairs.TryGetValue(Pair(first, second), out var value) ? value : null;
    }

    private sealed class ClassPairs(
        HashSet<ushort> firsts, Dictionary<ushort, int> classes1, Dictionary<ushort, int> classes2, int count2, short[] values)
        : ISubtable
    {
        public int? Adjustment(ushort first, ushort second)
        {
            // Coverage must be checked first, because a glyph missing from classes1 falls into
            // class 0 just like a covered one that is not listed.
            if (!firsts.Contains(first)) return null;

            var (class1, class2) = (classes1.GetValueOrDefault(first), classes2.GetValueOrDefault(second));
            // With 3 second classes, classes 2 and 1 read cell 2 * 3 + 1 = 7. A class outside the
            // grid gives 0, not null, so the pair still counts as covered.
            return class2 < count2 && (class1 * count2) + class2 < values.Length ? values[(class1 * count2) + class2] : 0;
        }
    }
}
