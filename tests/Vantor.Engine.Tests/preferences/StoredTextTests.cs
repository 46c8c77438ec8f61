/*
 * Checks that raw bytes, passed through StoredText.Decode and then StoredText.FlawOf, yield the
 * sentence that describes their damage, or null where they can be read.
 */
namespace Vantor.Engine.Tests;

public sealed class StoredTextTests
{
    /// <summary>Each account of a damaged file is true of its bytes.</summary>
    [Theory]
    [InlineData("", "It is empty.")]
    [InlineData("00 00 00 00", "It holds nothing but zero bytes, as a file that was never written does.")]
    [InlineData("7B 00 7D 00", "It is a text in UTF-16, with a zero at every other byte, and not in UTF-8.")]
    [InlineData("00 7B 00 7D", "It is a text in UTF-16, with a zero at every other byte, and not in UTF-8.")]
    [InlineData("FF FE 7B 00", "It is a text in UTF-16, as its byte-order mark says, and not in UTF-8.")]
    [InlineData("FE FF 00 7B", "It is a text in UTF-16, as its byte-order mark says, and not in UTF-8.")]
    [InlineData("7B 00 7D 41 00", "It is not text: 2 of its 5 bytes are zeros, among bytes of other values.")]
    [InlineData("9A 00 00 D3 41 07", "It is not text: 2 of its 6 bytes are zeros, among bytes of other values.")]
    [InlineData("9A D3 41 07", "It does not begin as JSON does.")]
    [InlineData("EF BB BF 20 0A 7B 7D", null)]
    [InlineData("7B 22 C3 BC 22", null)]
    public void A_damaged_file_is_told_as_what_it_is(string bytes, string? flaw)
    {
        // The spaces in the rows are only for reading; FromHexString throws on them.
        var read = StoredText.Decode(bytes.Length == 0 ? [] : Convert.FromHexString(bytes.Replace(" ", "")));

        // The place of the zeros matters as well as their number: 7B 00 7D 41 00 has them at
        // offsets 1 and 4, not at every other byte, so it is called no text instead of UTF-16.
        Assert.Equal(flaw, StoredText.FlawOf(read));
    }
}
