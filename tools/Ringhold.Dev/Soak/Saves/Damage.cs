/*
 * Supplies the ways in which a save file is spoiled for the file trials. Each entry turns the
 * sound bytes into damaged ones, drawing its choices from the dice it is given. Some work on the
 * raw bytes, while others decipher the record, change it or its pass phrase, and encipher it
 * again. The caller writes the result to disk and uses MayPassAsSound to decide how strictly to
 * judge what the game makes of it.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Ringhold.Dev;

/// <summary>One of the things that disks, sync services and curious players do to a file.</summary>
/// <param name="MayPassAsSound">The result can be a well-formed record, which the game has no cause to doubt.</param>
internal sealed record Damage(string Name, Func<byte[], Random, byte[]> Apply, bool MayPassAsSound = false)
{
    private static readonly string[] oddValues =
    [
        "null", "-1", "999", "2147483647", "1e999", "0.5", "true", "\"\"", "\"xx\"", "[]", "{}", "[null]",
        "[999,-1,0]", "[1,1,1,2,3,4,5,6,7,8,9]", """["Nothing","Cannon","Cannon"]""", """{"9-9":3,"":-5,"5-8":3}""",
        """["CenterBase","Hammer","Relocate","Shrine","Meteor","Mortar","Bulwark","Cannon","Collector","Flare"]""",
    ];

    public static Damage[] All { get; } =
    [
        new("emptied", (_, _) => []),
        new("cut short", (file, dice) => file[..dice.Next(file.Length)]),
        new("one bit flipped", (file, dice) => Overwrite(file, dice, 1, old => (byte)(old ^ 1 << dice.Next(8)))),
        new("one letter changed", (file, dice) => Overwrite(file, dice, 1, _ => (byte)('a' + dice.Next(26)))),
        new("partly zeroed", (file, dice) => Overwrite(file, dice, 64, _ => 0)),
        new("noise", (file, dice) => [.. file.Select(_ => (byte)dice.Next(256))]),
        new("written twice", (file, _) => [.. file, .. file]),
        new("deciphered", (file, _) => Encoding.UTF8.GetBytes(Decipher(file))),
        new("under another pass phrase", (file, _) => Encipher(Decipher(file), "x")),
        new("some other record", (_, _) => Encipher("""{"Score":12}""", PassPhrase)),
        new("an odd value", (file, dice) => Encipher(WithOddValue(Decipher(file), dice), PassPhrase), true),
    ];

    private static string PassPhrase => GameConfig.Load().SavePassPhrase;

    /// <summary>
    /// Changes one run of bytes and keeps the length. A run that starts near the end is clipped: in
    /// a file of 100 bytes, a start at 90 with length 64 changes only 10. The result can equal the
    /// input, as when a letter is replaced by itself.
    /// </summary>
    private static byte[] Overwrite(byte[] file, Random dice, int length, Func<byte, byte> change)
    {
        var start = dice.Next(file.Length);
        return [.. file.Select((old, index) => index >= start && index < start + length ? change(old) : old)];
    }

    private static string WithOddValue(string json, Random dice)
    {
        // The number picks a property by its place, so its key stays and only the value is
        // replaced. The text must hold a JSON object.
        var record = JsonNode.Parse(json)!.AsObject();
        // The keys after these are rebuilt at every load.
        record[dice.Next(Math.Min(record.Count, 8))] = JsonNode.Parse(dice.Pick(oddValues));
        return record.ToJsonString();
    }

    private static string Decipher(byte[] file) =>
        EncryptionTool.DecryptString(Encoding.UTF8.GetString(file), PassPhrase);

    private static byte[] Encipher(string json, string passPhrase) =>
        Encoding.UTF8.GetBytes(EncryptionTool.EncryptString(json, passPhrase));
}
