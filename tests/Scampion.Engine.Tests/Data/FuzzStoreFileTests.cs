/*
 * Feeds damaged input to the store file parser, and in the last test to a whole store. Mutated
 * makes variants of a valid file, and Signed gives altered content a matching checksum, because
 * otherwise nearly every change would be stopped there. ParsesOrRefuses is the common check: a
 * refusal needs a reason, and accepted entries must survive being written and read again. CsCheck
 * draws the samples, and any exception fails them.
 */
using System.Security.Cryptography;
using System.Text;
using CsCheck;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Data;

/// <summary>
/// The store file reader survives any bytes: random ones, mutations of a real file, and mutations signed with a
/// correct checksum, which reach the entry parser behind the checksum. Whatever it accepts writes back the same.
/// </summary>
public sealed class FuzzStoreFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Covers both kinds of value, the smallest integer, escaped separators and a lone surrogate.
    /// Static fields are initialised in textual order, so this has to stay above GoodContent, which
    /// is cut from it.
    /// </summary>
    private static readonly byte[] GoodFile = StoreFileFormat.Serialize(new Dictionary<string, StoreValue>
    {
        ["v2_setsData"] = StoreValue.Of("<root><regularMode><Set-0><Level-0><isFinished>True</isFinished></Level-0></Set-0></regularMode></root>"),
        ["v2_numHelmetsKey"] = StoreValue.Of(3),
        ["v2_odd\tkey\n"] = StoreValue.Of("line\r\nbreaks \\ and \u0001 and \ud800"),
        ["v2_negative"] = StoreValue.Of(int.MinValue),
    });

    /// <summary>Content bytes with a checksum trailer that matches them.</summary>
    private static byte[] Signed(byte[] content)
    {
        // The trailer is appended as it is, so if a mutation removed the content's last line
        // break, it joins the last entry's line.
        var trailer = Encoding.ASCII.GetBytes("sha256\t" + Convert.ToHexStringLower(SHA256.HashData(content)) + "\n");
        return [.. content, .. trailer];
    }

    /// <summary>
    /// The search starts one byte before the final line break and so finds the end of the line
    /// above the trailer. For "a\nb\n" it starts at index 2, finds 1 and keeps "a\n".
    /// </summary>
    private static readonly byte[] GoodContent = GoodFile[..(Array.LastIndexOf(GoodFile, (byte)'\n', GoodFile.Length - 2) + 1)];

    // interesting bytes for this format: its separators, escapes and bytes that are not UTF-8
    private static readonly byte[] Special = [(byte)'\t', (byte)'\n', (byte)'\\', (byte)'u', (byte)'i', (byte)'s', (byte)'0', 0xff, 0xc3];
    /// <summary>
    /// Mixes arbitrary bytes with the special ones, since a uniform draw would seldom hit a
    /// separator or an escape. Both bounds of the index range are inclusive.
    /// </summary>
    private static readonly Gen<byte> FormatByte = Gen.OneOf(Gen.Byte, Gen.Int[0, Special.Length - 1].Select(i => Special[i]));

    /// <summary>
    /// Applies one kind of damage per sample at one to eight positions: overwrite, insert, remove
    /// or cut off the rest.
    /// </summary>
    private static Gen<byte[]> Mutated(byte[] original) =>
        Gen.Select(Gen.Int[0, original.Length - 1].Array[1, 8], FormatByte.Array[1, 8], Gen.Int[0, 3], (positions, bytes, kind) =>
        {
            var list = original.ToList();
            for (int i = 0; i < positions.Length && list.Count > 0; i++)
            {
                // Positions were drawn for the original length, but the list may have shrunk:
                // position 9 in a list cut to 4 bytes becomes 1. The loop's count check prevents a
                // division by zero once it is empty.
                int at = positions[i] % list.Count;
                // The two arrays have independent lengths, so the bytes are reused in turn when
                // there are fewer of them.
                byte b = bytes[i % bytes.Length];
                switch (kind)
                {
                    case 0: list[at] = b; break;
                    case 1: list.Insert(at, b); break;
                    case 2: list.RemoveAt(at); break;
                    default: list.RemoveRange(at, list.Count - at); break;
                }
            }
            return list.ToArray();
        });

    private static void ParsesOrRefuses(byte[] file)
    {
        var entries = StoreFileFormat.TryParse(file, out var reason);
        if (entries == null)
        {
            Assert.NotEmpty(reason);
            return;
        }
        var again = StoreFileFormat.TryParse(StoreFileFormat.Serialize(entries), out _);
        Assert.NotNull(again);
        // Entries are compared and not file bytes, as a damaged but readable file may be written
        // differently. Sorting removes any difference in dictionary order, and ordinal comparison
        // keeps odd keys distinct.
        Assert.Equal(entries.OrderBy(e => e.Key, StringComparer.Ordinal), again.OrderBy(e => e.Key, StringComparer.Ordinal));
    }

    [Fact]
    public void Random_bytes_are_refused_with_a_reason() =>
        Gen.Byte.Array[0, 600].Sample(ParsesOrRefuses, iter: 3000);

    [Fact]
    public void Mutations_of_a_real_file_are_refused_or_read() =>
        Mutated(GoodFile).Sample(ParsesOrRefuses, iter: 3000);

    [Fact]
    public void Mutated_entries_behind_a_correct_checksum_are_refused_or_read_and_write_back_the_same() =>
        Mutated(GoodContent).Select(Signed).Sample(ParsesOrRefuses, iter: 5000);

    /// <summary>
    /// In turn: a short escape, one without hex digits, a number beyond 32 bits, a surplus field, a
    /// key ending in a backslash, and blank lines. The check accepts either outcome but no
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("SCAMPION-STORE 1\ns\tk\t\\u12\n")]
    [InlineData("SCAMPION-STORE 1\ns\tk\t\\uzzzz\n")]
    [InlineData("SCAMPION-STORE 1\ni\tk\t99999999999\n")]
    [InlineData("SCAMPION-STORE 1\ns\tk\tv\textra\n")]
    [InlineData("SCAMPION-STORE 1\ns\tk\\\tv\n")]
    [InlineData("SCAMPION-STORE 1\n\n\n")]
    public void Awkward_signed_entries_are_refused_or_read(string content) => ParsesOrRefuses(Signed(Encoding.UTF8.GetBytes(content)));

    [Fact]
    public void A_folder_of_damaged_files_opens_as_a_store_that_still_saves()
    {
        var main = _folder.File(FileKeyValueStore.FileName);
        Gen.Select(Mutated(GoodFile), Mutated(GoodContent).Select(Signed)).Sample((damagedMain, damagedBackup) =>
        {
            File.WriteAllBytes(main, damagedMain);
            File.WriteAllBytes(main + ".bak", damagedBackup);
            using (var store = new FileKeyValueStore(_folder.Path))
            {
                // 9 differs from the 3 in the valid file, so an old value that survived the damage
                // cannot pass for the saved one.
                store.SetInt("v2_numHelmetsKey", 9);
                Assert.True(store.Flush());
            }
            using var reopened = new FileKeyValueStore(_folder.Path);
            Assert.Equal(9, reopened.GetInt("v2_numHelmetsKey"));
            // Files set aside as damaged would otherwise pile up over the 60 samples. These share
            // one folder and its lock, hence the single thread.
            foreach (var aside in Directory.GetFiles(_folder.Path, "*.damaged-*")) File.Delete(aside);
        }, iter: 60, threads: 1);
    }
}
